/*
 * Fills the location screens with level buttons and brings in the first background tile. Start
 * makes sure a highest level is stored, then takes the grids in turn: it creates their buttons,
 * compares each level number with the highest level to open, mark or lock it, lays the grid out
 * and writes the star total. The count in numOfLvlCount runs on from grid to grid, so the order of
 * calendarGridsArr decides which levels a screen holds. Independently of that, the first fixed
 * step schedules the background tile.
 */
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Menus.Map;
using Grillvale.Game.Shared.Effects;

namespace Grillvale.Game.Menus;

/// <summary>
/// The location map (object "LocationController"): builds the 30 level buttons of each screen,
/// numbered on across the screens, each in the state the stored progress gives it.
/// </summary>
public sealed class LocationController : Behaviour, IBgPatternSource
{
    public const string ObjectName = "LocationController";
    public const int LevelsPerScreen = 30;

    /// <summary>The grid of each location screen, in screen order.</summary>
    public GameObject[] calendarGridsArr = [];

    public Prefab? lvlBtnTemplate;

    /// <summary>Parent of the background tiles.</summary>
    public GameObject? centerAnchor;

    /// <summary>The background tile template.</summary>
    public Prefab? bgPatternTemplate;

    public GameObject? _1stBgPattern;
    /// <summary>
    /// Number the next button gets: the second grid starts at 31, the third at 61.
    /// </summary>
    public int numOfLvlCount = 1;
    public bool isInitComplete;

    GameObject? IBgPatternSource.PatternParent => centerAnchor;

    Prefab? IBgPatternSource.PatternTemplate => bgPatternTemplate;

    /// <summary>Per screen, the label that counts the stars won there (optional).</summary>
    public Label?[] screenStarLabels = [];

    public void Init()
    {
        // FixedUpdate calls this on every step, so without the flag a new delayed call would be
        // queued each time.
        if (isInitComplete)
        {
            return;
        }

        isInitComplete = true;
        Invoke(nameof(ActivateObjects), 1f);
    }

    public void ActivateObjects() => _1stBgPattern?.SetActive(true);

    protected override void Start()
    {
        var store = World.Store;
        // A store without the key gets 1 before any level is compared with it below.
        if (!store.HasKey(ProgressKeys.MaxLvlNum))
        {
            store.SetInt(ProgressKeys.MaxLvlNum, 1);
        }

        if (lvlBtnTemplate == null)
        {
            return;
        }

        for (var k = 0; k < calendarGridsArr.Length; k++)
        {
            var grid = calendarGridsArr[k];
            var stars = 0;
            for (var j = 0; j < LevelsPerScreen; j++)
            {
                var item = World.Instantiate(lvlBtnTemplate, grid);
                item.Name = "Item " + NumberText.Int(j);
                var level = item.Require<LvlMenuBtn>();
                var n = numOfLvlCount;
                var m = LevelReader.ReadMaxLevel(store);
                level.numOfThisLvl = n;
                // With a highest level of 5, levels 1 to 4 open and add their stars, 5 is current
                // and adds none, and 6 onwards are locked.
                if (n < m)
                {
                    level.OpenedLvl();
                    stars += StarsOf(n);
                }
                else if (n == m)
                {
                    level.CurrLvl();
                }
                else
                {
                    level.LockedLvl();
                }

                numOfLvlCount = n + 1;
            }

            // Laid out only now, when all the grid's buttons exist.
            Relayout(grid);
            grid.GetComponent<LevelPathLayout>()?.ShowProgress(LevelReader.ReadMaxLevel(store));
            // A screen past the end of the array, or with a null entry, simply shows no total; the
            // others count out of 90.
            if (k < screenStarLabels.Length && screenStarLabels[k] is { } label)
            {
                label.Text = NumberText.Int(stars) + "/" + NumberText.Int(LevelsPerScreen * 3);
            }
        }
    }

    protected override void FixedUpdate() => Init();

    private static void Relayout(GameObject grid)
    {
        // The path layout wins when a grid has both; a grid with neither is left as it is.
        if (grid.GetComponent<LevelPathLayout>() is { } path)
        {
            path.Reposition();
        }
        else
        {
            grid.GetComponent<GridLayout>()?.Reposition();
        }
    }

    private int StarsOf(int level) => LevelReader.ReadStars(World.Store, level);
}
