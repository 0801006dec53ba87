using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Menus.Map;

/// <summary>
/// Drags the strip of map screens with the pointer and snaps it to a screen on release: a drag
/// of 120 px or more turns to the next or previous screen, anything shorter snaps back.
/// </summary>
public sealed class HorizontalDragCamera : Behaviour
{
    public const int ScreenCount = 6;
    public const float ScreenSpacing = 1200f;

    /// <summary>The strip moves this much faster than the pointer.</summary>
    public const float DragFactor = 2.6f;

    /// <summary>Pointer travel (px) that turns the screen.</summary>
    public const float TurnDistance = 120f;

    public const float SecondsPerScreen = 1.4f;
    public const float ShortestSnap = 0.25f;

    public GameObject? calendarsPanel;
    public Widget? scrollViewPanel;
    public Vector2 calendarCurPos;
    public List<Vector2> calendarsPoses = new();
    public float touchPosStart;
    public float touchPosCur;
    public float touchPosFinish;
    public int curCalendScreen;
    public TweenPosition? templateTP;
    public Vector3 botLeft;
    public Vector3 botRight;
    public bool allowHorizontalSliding;

    // The engine cannot take a component off an object, so the strip keeps one snap tween and
    // each snap re-arms it; a new snap therefore always replaces one still running.
    private TweenPosition? snapTween;
    private bool snapInUse;

    // Bound once: a method group makes a new delegate on every snap.
    private Action? destroyTP;

    /// <summary>The strip is moving to a screen, or its tween has not been put away yet.</summary>
    public bool IsSnapping => snapInUse;

    /// <summary>The snap tween of the strip, made resting when the map starts (null before then).</summary>
    public TweenPosition? SnapTween => snapTween;

    public void DragScreen()
    {
        var input = World.Input;
        var x = input.PointerPosition.X;
        if (input.PointerPressed)
        {
            touchPosStart = x;
            if (x > botRight.X || x < botLeft.X)
            {
                allowHorizontalSliding = true;
                calendarCurPos = calendarsPanel?.LocalPosition ?? Vector2.Zero;
            }
            else
            {
                allowHorizontalSliding = false;
                return;
            }
        }

        if (!allowHorizontalSliding || calendarsPanel == null)
        {
            return;
        }

        if (input.PointerHeld)
        {
            touchPosCur = x;
            calendarsPanel.LocalPosition = new Vector2(calendarCurPos.X + ((x - touchPosStart) * DragFactor), calendarCurPos.Y);
        }

        if (input.PointerReleased)
        {
            touchPosFinish = x;
            var d = x - touchPosStart;
            if (d <= -TurnDistance)
            {
                MoveCalendSreenForward();
            }
            else if (d >= TurnDistance)
            {
                MoveCalendSreenBackward();
            }
            else if (d != 0f)
            {
                SnapTo(curCalendScreen);
            }

            allowHorizontalSliding = false;
        }
    }

    public void MoveCalendSreenForward()
    {
        SnapTo(curCalendScreen == ScreenCount - 1 ? ScreenCount - 1 : curCalendScreen + 1);
        curCalendScreen = Math.Min(curCalendScreen + 1, ScreenCount - 1);
    }

    public void MoveCalendSreenBackward()
    {
        SnapTo(curCalendScreen == 0 ? 0 : curCalendScreen - 1);
        curCalendScreen = Math.Max(curCalendScreen - 1, 0);
    }

    /// <summary>Turns the map to <paramref name="screen"/> (the screen of the level the keys are on).</summary>
    public void ShowScreen(int screen)
    {
        var to = Math.Clamp(screen, 0, ScreenCount - 1);
        SnapTo(to);
        curCalendScreen = to;
    }

    public void DestroyTP() => Invoke(nameof(_DestroyTP), 0.2f);

    /// <summary>Puts the finished snap tween away (unless a newer snap is using it).</summary>
    public void _DestroyTP()
    {
        if (snapTween != null && !snapTween.Enabled)
        {
            snapInUse = false;
        }
    }

    /// <summary>Snap duration for a move of <paramref name="distance"/> units.</summary>
    public static float SnapSeconds(float distance) =>
        MathF.Max(MathF.Abs(distance) / ScreenSpacing * SecondsPerScreen, ShortestSnap);

    protected override void Start()
    {
        calendarsPoses.Clear();
        for (var i = 0; i < ScreenCount; i++)
        {
            calendarsPoses.Add(new Vector2(i * ScreenSpacing, 0f));
        }

        // Made resting with the map, so that the first drag builds nothing.
        if (calendarsPanel != null && snapTween == null)
        {
            snapTween = calendarsPanel.AddComponent<TweenPosition>();
            snapTween.Enabled = false;
            snapTween.OnFinished.Add(destroyTP ??= DestroyTP);
        }

        if (scrollViewPanel != null)
        {
            var corners = scrollViewPanel.WorldCorners;
            botLeft = new Vector3(corners.BottomLeft, 0f);
            botRight = new Vector3(corners.BottomRight, 0f);
        }
    }

    protected override void Update() => DragScreen();

    private void SnapTo(int screen)
    {
        if (calendarsPanel == null || calendarsPoses.Count == 0)
        {
            return;
        }

        screen = Math.Clamp(screen, 0, calendarsPoses.Count - 1);
        var from = calendarsPanel.LocalPosition;
        var to = new Vector2(-calendarsPoses[screen].X, 0f);
        snapTween ??= calendarsPanel.AddComponent<TweenPosition>();
        snapTween.From = from;
        snapTween.To = to;
        snapTween.Ease = templateTP?.Ease ?? Ease.EaseOut;
        snapTween.Duration = SnapSeconds(from.X - to.X);
        snapTween.OnFinished.Add(destroyTP ??= DestroyTP);
        snapTween.Factor = 0f;
        snapTween.PlayForward();
        snapInUse = true;
    }
}
