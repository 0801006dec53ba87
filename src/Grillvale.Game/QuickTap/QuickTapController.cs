using System.Collections.Immutable;
using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.QuickTap;

/// <summary>
/// The Quick Tap board (on "GameController"): lays out one combination of burger units at a
/// time, each in one of three build states, and 0.5 s after the last one is gone the next with
/// one unit more, up to twelve.
/// </summary>
public sealed class QuickTapController : Behaviour, IMiniGameBoard
{
    public const string Burger0Name = "Burger_0";
    public const string Burger1Name = "Burger_1";
    public const string Burger2Name = "Burger_2";

    /// <summary>Seconds between a cleared board (or the start) and the next combination.</summary>
    public const float NextCombinationDelay = 0.5f;

    /// <summary>
    /// The build state (0, 1 or 2) of each drawn value, by combination size: one random draw per
    /// unit over the row's indices. A row of one entry needs no draw.
    /// </summary>
    private static readonly ImmutableArray<ImmutableArray<int>> StateByDraw =
    [
        [2],
        [2, 1, 2],
        [2, 1, 0, 2],
        [2, 1, 0, 2],
        [2, 1, 0, 1],
        [2, 1, 0, 2, 1, 0],
        [2, 1, 0, 1, 0],
        [2, 1, 0, 1, 0, 0],
        [2, 1, 0, 1, 0, 0],
        [2, 1, 0, 1, 0, 0],
        [2, 1, 0, 1, 0, 0],
    ];

    public GameObject? centerAnchor;
    public Prefab? bgMusicPrefab;
    public GameObject? gameOverPanel;
    public Prefab? patternPrefab;
    public Prefab? burger_0;
    public Prefab? burger_1;
    public Prefab? burger_2;
    public int combinationEnum = PositionTables.MinUnits;
    public int restOfUnits;

    /// <summary>unitsLocationMatrix_1 to unitsLocationMatrix_11, at index 0 to 10: table n serves n + 1 units.</summary>
    public readonly List<Vector2>[] unitsLocationMatrix = new List<Vector2>[PositionTables.Count];

    public Prefab? smokePrefab;
    public AudioSource? audioSource;
    public string? tapSound;
    public string? smokeSound;
    public GameObject? pauseMenuPanel;
    public int createdUnitsCount;

    public GameObject? PauseMenuPanel => pauseMenuPanel;

    public GameObject? GameOverPanel => gameOverPanel;

    public Prefab? PatternPrefab => patternPrefab;

    /// <summary>The position table with number <paramref name="number"/> (1 to 11).</summary>
    public List<Vector2> UnitsLocationMatrix(int number) => unitsLocationMatrix[number - 1];

    public void CreateNewCombination()
    {
        var units = combinationEnum;
        var places = UnitsLocationMatrix(units - 1);
        var states = StateByDraw[units - PositionTables.MinUnits];
        createdUnitsCount = 0;
        for (var i = 0; i < units; i++)
        {
            var state = states.Length == 1 ? states[0] : states[World.Random.Range(0, states.Length - 1)];
            CreateUnit(Template(state), places[createdUnitsCount]);
            createdUnitsCount++;
        }

        restOfUnits = units;
    }

    public void _CreateNewCombination() => Invoke(nameof(CreateNewCombination), NextCombinationDelay);

    public void IncreaseCombinationEnum()
    {
        if (combinationEnum <= PositionTables.MaxUnits - 1)
        {
            combinationEnum++;
        }
    }

    public void ReduceRestOfUnits() => restOfUnits--;

    public int ReturnRestOfUnits() => restOfUnits;

    public void CreateUnitSmoke(Vector2 place)
    {
        if (smokePrefab != null && centerAnchor != null)
        {
            World.Instantiate(smokePrefab, centerAnchor).LocalPosition = place;
        }
    }

    public void PlayTapSound() => Play(tapSound);

    public void PlaySmokeSound() => Play(smokeSound);

    public void CreateBurger_1(Vector2 place) => CreateUnit(burger_1, place);

    public void CreateBurger_2(Vector2 place) => CreateUnit(burger_2, place);

    protected override void Awake() => MiniGameMusic.Ensure(World, bgMusicPrefab);

    protected override void Start()
    {
        for (var n = 1; n <= PositionTables.Count; n++)
        {
            unitsLocationMatrix[n - 1] = [.. PositionTables.Table(n)];
        }

        _CreateNewCombination();
        audioSource = GameObject.GetComponent<AudioSource>();
    }

    private Prefab? Template(int state) => state switch
    {
        0 => burger_0,
        1 => burger_1,
        _ => burger_2,
    };

    private void CreateUnit(Prefab? template, Vector2 place)
    {
        if (template == null || centerAnchor == null)
        {
            return;
        }

        var unit = World.Instantiate(template, centerAnchor);
        unit.LocalPosition = place;
        unit.Name = template.Name;
    }

    private void Play(string? sound)
    {
        if (sound != null)
        {
            audioSource?.PlayOneShot(sound);
        }
    }
}
