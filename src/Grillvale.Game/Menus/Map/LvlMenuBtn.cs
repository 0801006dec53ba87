using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Music;

namespace Grillvale.Game.Menus.Map;

/// <summary>One level button of the map: locked, the current level, or completed with its stars.</summary>
public sealed class LvlMenuBtn : Behaviour
{
    public int numOfThisLvl;
    public GameObject? bgSprites;
    public GameObject? lockSprite;
    public GameObject? starsBG;
    public GameObject? star1;
    public GameObject? star2;
    public GameObject? star3;
    public GameObject? numberOfLvl_Lbl;
    public GameObject? okLbl;
    public GameObject? mainMenuBGSound;

    /// <summary>The button this level is started with.</summary>
    public Button? button;

    /// <summary>A level below the highest open one: number, stars as stored, the completion mark.</summary>
    public void OpenedLvl()
    {
        ShowNumber();
        SetBackground(SpriteNames.LevelOpen);
        starsBG?.SetActive(true);
        var stars = LevelReader.ReadStars(World.Store, numOfThisLvl);
        if (stars >= 1)
        {
            star1?.SetActive(true);
            star2?.SetActive(stars >= 2);
            star3?.SetActive(stars >= 3);
        }

        okLbl?.SetActive(true);
    }

    /// <summary>The highest open level: number, and the background pulses.</summary>
    public void CurrLvl()
    {
        ShowNumber();
        SetBackground(SpriteNames.LevelCurrent);
        bgSprites?.GetComponent<TweenScale>()?.PlayForward();
    }

    public void LockedLvl()
    {
        lockSprite?.SetActive(true);

        // Locked badges stand back a little, so the open part of the path catches the eye.
        if (bgSprites != null)
        {
            bgSprites.LocalScale = new(0.88f, 0.88f);
        }
        if (button != null)
        {
            button.IsEnabled = false;
        }
    }

    /// <summary>Starts this level (a locked button sends no clicks).</summary>
    public void OnClick()
    {
        World.Store.SetInt(ProgressKeys.CurrentLvl, numOfThisLvl);
        World.Store.SetInt(ProgressKeys.PlayGrillvaleBtnFromMainMenu, 1);
        World.Scenes.Load(SceneNames.Game);
        mainMenuBGSound = World.Find(DestroyBGSound.ObjectName);
        mainMenuBGSound?.GetComponent<DestroyBGSound>()?.DestroyMainMenuBGSound();
    }

    protected override void Awake()
    {
        button ??= GameObject.GetComponent<Button>();
        button?.OnClick.Add(OnClick);
    }

    private void ShowNumber()
    {
        if (numberOfLvl_Lbl == null)
        {
            return;
        }

        numberOfLvl_Lbl.SetActive(true);
        numberOfLvl_Lbl.GetComponent<Label>()?.SetNumber(numOfThisLvl);
    }

    private void SetBackground(string spriteName)
    {
        var sprite = bgSprites?.GetComponent<Sprite>();
        if (sprite != null)
        {
            sprite.SpriteName = spriteName;
            sprite.Color = Color4.White;
        }
    }
}
