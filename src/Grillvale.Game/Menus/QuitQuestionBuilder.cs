/*
 * Builds the main menu's quit card once, hidden, and returns the QuitQuestion that opens and
 * closes it. The behaviour, the text binder and the audio source sit on a root object, while
 * everything visible hangs under a child panel, so hiding the panel leaves the root active. Build
 * makes the backdrop, card and text, then calls Answer twice for the buttons, whose clicks run Yes
 * and No on that same QuitQuestion.
 */
using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Menus;

/// <summary>The small card that asks before quitting: the question, a green yes and a red no.</summary>
public static class QuitQuestionBuilder
{
    public const string ObjectName = "QuitQuestion";
    public const string PanelName = "QuitQuestionPanel";
    public const string YesButtonName = "QuitYesBtn";
    public const string NoButtonName = "QuitNoBtn";

    /// <summary>
    /// These depths start above the 421 that a NoticeCard reaches on the same draw layer.
    /// </summary>
    private const int BackdropDepth = 430;
    private const int CardDepth = 440;
    private const int TextDepth = 450;
    private const float CardWidth = 560f;
    private const float CardHeight = 280f;

    private static readonly Color4 YesGreen = Color4.FromHex(0x63C93A);
    private static readonly Color4 NoRed = Color4.FromHex(0xD8402B);

    public static QuitQuestion Build(GameObject parent)
    {
        var world = parent.World;
        var root = Ui.Node(world, ObjectName, parent);
        root.DrawLayer = DrawLayers.Cards;
        var question = root.AddComponent<QuitQuestion>();
        var binder = root.AddComponent<LocalizationQuitQuestion>();
        var audio = root.AddComponent<AudioSource>();

        var panel = Ui.Node(world, PanelName, root);
        // QuitQuestion.Ask looks for this tween on the panel itself, then sets its scale ends and
        // plays it; without it the card would open with no pop.
        var pop = panel.AddComponent<TweenScale>();
        pop.Duration = 0.25f;
        pop.Ease = Ease.BackOut;
        pop.IgnoreTimeScale = true;
        pop.Enabled = false;
        Ui.Blocker(panel, "QuitQuestionBackdrop", BackdropDepth, new Color4(0.08f, 0.04f, 0.02f, 0.6f));

        var card = CardFace.Build(panel, "QuitQuestionCard", CardWidth, CardHeight, CardDepth);

        var text = Ui.Label(card, "QuitQuestionText", GameTexts.Get(GameTexts.QuitQuestion, GameLanguage.English), 0f, 58f, 44, TextDepth, Ui.Ink, CardWidth - 60f);
        binder.question = text;
        // The Russian captions are literals in this class, while the English ones come from
        // GameTexts.
        binder.questionRussian = RussianCaption.Twin(text, text.GameObject.Name + "_RU", "Выйти из игры?");

        var yes = Answer(card, YesButtonName, -130f, YesGreen, GameTexts.Yes, "Да", audio, question.Yes);
        yes.Button.Shortcut = Key.Enter;
        yes.Button.FocusFirst = true;
        (binder.yes, binder.yesRussian) = (yes.Caption, yes.Russian);

        var no = Answer(card, NoButtonName, 130f, NoRed, GameTexts.No, "Нет", audio, question.No);
        no.Button.Shortcut = Key.Back;
        (binder.no, binder.noRussian) = (no.Caption, no.Russian);

        // IsOpen reads the panel's active state, so a panel left active would count as an open
        // question and hold back ProgressNotice's cards.
        panel.SetActive(false);
        question.panel = panel;
        return question;
    }

    private static (Button Button, Label Caption, GameObject Russian) Answer(GameObject card, string name, float x, Color4 color, string entry, string russian, AudioSource audio, Action onClick)
    {
        // With centres at -130 and 130 and a width of 200, the buttons span -230 to -30 and 30 to
        // 230, inside the card's half width of 280.
        var button = Ui.Button(card, name, SpriteNames.ButtonBase, x, (-CardHeight / 2f) + 70f, 200f, 80f, TextDepth, null, color);
        // The audio source is on the root, outside the panel that the answer hides.
        button.OnClick.Add(() => audio.PlayOneShot(SoundNames.Click));
        button.OnClick.Add(onClick);
        var caption = Ui.Label(button.GameObject, name + "Lbl", GameTexts.Get(entry, GameLanguage.English), 0f, 2f, 40, TextDepth + 1, Ui.Cream, 180f);
        caption.Outline = Ui.Ink;
        return (button, caption, RussianCaption.Twin(caption, caption.GameObject.Name + "_RU", russian));
    }
}
