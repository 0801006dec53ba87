/*
 * Makes nine tutorial captions under one panel, gives eight of them a Russian twin, and stores
 * both in the fields of the screen's text binder. Build is the entry point: Caption makes an
 * English label whose name is also its catalogue key, and Twin makes the Russian one from that
 * label. Within a pair the caption has to come first, because Twin is handed the value just
 * written to the binder. The panel goes back to the caller switched off.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared;

namespace Grillvale.Game.Burgers.Result;

/// <summary>
/// The Burgers tutorial's captions and their Russian twins, hidden under an inactive
/// "TutorPanel" until the tutorial itself is built, so the screen's binder has all its labels.
/// </summary>
public static class ResultTutorPlaceholders
{
    /// <summary>
    /// Passed to Ui.Label by Caption, so the captions made there share one depth within the panel's
    /// Cards draw layer.
    /// </summary>
    public const int Depth = 250;

    /// <summary>
    /// Overwrites the binder's tutor fields, so it needs a live binder and runs before anything
    /// reads them.
    /// </summary>
    public static GameObject Build(GameObject center, Localization_BURGERS binder)
    {
        var panel = Ui.Node(center.World, "TutorPanel", center);
        panel.DrawLayer = DrawLayers.Cards;
        binder.DONT_SHOW_AGAIN_BURGERS_TUTOR = Caption(panel, "DONT_SHOW_AGAIN_BURGERS_TUTOR", -300f, 28);
        binder.DONT_SHOW_AGAIN_BURGERS_TUTOR_RU = Twin(binder.DONT_SHOW_AGAIN_BURGERS_TUTOR, "Больше не показывать");
        binder.DISCRIPT_LBL_1_BURGERS_TUTOR = Caption(panel, "DISCRIPT_LBL_1_BURGERS_TUTOR", 0f, 34);
        binder.DISCRIPT_LBL_1_BURGERS_TUTOR_RU = Twin(binder.DISCRIPT_LBL_1_BURGERS_TUTOR, "Это заказ вашего клиента");
        binder.DISCRIPT_LBL_2_BURGERS_TUTOR = Caption(panel, "DISCRIPT_LBL_2_BURGERS_TUTOR", 0f, 34);
        binder.DISCRIPT_LBL_2_BURGERS_TUTOR_RU = Twin(binder.DISCRIPT_LBL_2_BURGERS_TUTOR, "Соберите все части заказа в том порядке, в каком их заказал клиент");
        binder.DISCRIPT_LBL_3_BURGERS_TUTOR = Caption(panel, "DISCRIPT_LBL_3_BURGERS_TUTOR", 0f, 34);
        binder.DISCRIPT_LBL_3_BURGERS_TUTOR_RU = Twin(binder.DISCRIPT_LBL_3_BURGERS_TUTOR, "За каждый приготовленный заказ вы получаете деньги");
        binder.DISCRIPT_LBL_4_BURGERS_TUTOR = Caption(panel, "DISCRIPT_LBL_4_BURGERS_TUTOR", 0f, 34);
        binder.DISCRIPT_LBL_4_BURGERS_TUTOR_RU = Twin(binder.DISCRIPT_LBL_4_BURGERS_TUTOR, "Время на каждый заказ ограничено\r\n\r\nСледите за ним по этой шкале");
        binder.DISCRIPT_LBL_5_BURGERS_TUTOR = Caption(panel, "DISCRIPT_LBL_5_BURGERS_TUTOR", 0f, 34);
        binder.DISCRIPT_LBL_5_BURGERS_TUTOR_RU = Twin(binder.DISCRIPT_LBL_5_BURGERS_TUTOR, "А ещё следите за временем, которое у вас есть на обслуживание клиентов");
        binder.DISCRIPT_LBL_6_BURGERS_TUTOR = Caption(panel, "DISCRIPT_LBL_6_BURGERS_TUTOR", 0f, 34);
        binder.DISCRIPT_LBL_6_BURGERS_TUTOR_RU = Twin(binder.DISCRIPT_LBL_6_BURGERS_TUTOR, "Здесь видно, сколько денег вы заработали");
        binder.DISCRIPT_LBL_7_BURGERS_TUTOR = Caption(panel, "DISCRIPT_LBL_7_BURGERS_TUTOR", 0f, 34);
        binder.DISCRIPT_LBL_7_BURGERS_TUTOR_RU = Twin(binder.DISCRIPT_LBL_7_BURGERS_TUTOR, "А это сумма, которую нужно заработать, чтобы пройти уровень");
        binder.DISCRIPT_LBL_8_BURGERS_TUTOR = Caption(panel, "DISCRIPT_LBL_8_BURGERS_TUTOR", 0f, 34);
        binder.DISCRIPT_LBL_8_BURGERS_TUTOR_RU = Twin(binder.DISCRIPT_LBL_8_BURGERS_TUTOR, "\r\n\r\nТеперь вы готовы начать свой первый рабочий день.\r\nУдачи!");
        // Stands at y 120, above the numbered captions at y 0, and is the largest: size 48 gives
        // it a height of 192.
        binder.DISCRIPT_LBL_8_CONGRATS_BURGERS_TUTOR = Caption(panel, "DISCRIPT_LBL_8_CONGRATS_BURGERS_TUTOR", 120f, 48);
        // Switching off the parent hides the captions with it; they are not switched off one by
        // one.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A caption named after its catalogue entry, built with the entry's English text.</summary>
    private static Label Caption(GameObject panel, string name, float y, int fontSize)
    {
        // The text is English whatever the player's language. The name serves as both node name
        // and lookup key, so renaming a caption also changes which entry is fetched.
        var label = Ui.Label(panel, name, TextCatalogue.Get(name, GameLanguage.English), 0f, y, fontSize, Depth, Ui.Ink, 760f);
        label.Wrap = true;
        // Leaves room for wrapped text in proportion to its size: 34 gives 136 units, 28 gives
        // 112.
        label.Height = fontSize * 4f;
        return label;
    }

    /// <summary>
    /// The twin's node name comes from the caption's own, so DISCRIPT_LBL_1_BURGERS_TUTOR yields
    /// DISCRIPT_LBL_1_BURGERS_TUTOR_RU.
    /// </summary>
    private static GameObject Twin(Label caption, string text) =>
        RussianCaption.Twin(caption, caption.GameObject.Name + "_RU", text);
}
