using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// The board controller of a mini-game that lays out one combination of units at a time on the
/// position tables (on "GameController"): the combination size from 2 up to 12, the units and
/// puffs of smoke under the centre anchor, the tap and smoke sounds, and the music object made
/// when the board is set up. Each mode says how a combination is drawn.
/// </summary>
public abstract class MiniGameBoard : Behaviour, IMiniGameBoard, ILinked
{
    /// <summary>Seconds between a finished board (or the start) and the next combination.</summary>
    public const float NextCombinationDelay = 0.5f;

    /// <summary>How far above a removed unit its puff of smoke rises.</summary>
    public const float SmokeRise = 16f;

    public GameObject centerAnchor = null!;
    public Prefab bgMusicPrefab = null!;
    public GameObject gameOverPanel = null!;
    public Prefab patternPrefab = null!;
    public int combinationEnum = PositionTables.MinUnits;

    /// <summary>unitsLocationMatrix_1 to unitsLocationMatrix_11, at index 0 to 10: table n serves n + 1 units.</summary>
    public readonly List<Vector2>[] unitsLocationMatrix = new List<Vector2>[PositionTables.Count];

    public Prefab smokePrefab = null!;
    public AudioSource? audioSource;
    public string? tapSound;
    public string? smokeSound;
    public GameObject pauseMenuPanel = null!;

    public GameObject? PauseMenuPanel => pauseMenuPanel;

    public GameObject? GameOverPanel => gameOverPanel;

    public Prefab? PatternPrefab => patternPrefab;

    /// <summary>Where the units and puffs go, the puff and the music, and the pause and result panels; a mode adds its unit templates.</summary>
    public virtual void CheckLinks(LinkCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Require(centerAnchor, nameof(centerAnchor));
        check.Require(bgMusicPrefab, nameof(bgMusicPrefab));
        check.Require(gameOverPanel, nameof(gameOverPanel));
        check.Require(patternPrefab, nameof(patternPrefab));
        check.Require(smokePrefab, nameof(smokePrefab));
        check.Require(pauseMenuPanel, nameof(pauseMenuPanel));
    }

    /// <summary>The position table with number <paramref name="number"/> (1 to 11), once the board has started.</summary>
    public List<Vector2> UnitsLocationMatrix(int number) => unitsLocationMatrix[number - 1];

    /// <summary>Lays out the combination of <see cref="combinationEnum"/> units.</summary>
    public abstract void CreateNewCombination();

    public void _CreateNewCombination() => Invoke(nameof(CreateNewCombination), NextCombinationDelay);

    /// <summary>One unit more for the next combination, up to twelve.</summary>
    public void IncreaseCombinationEnum()
    {
        if (combinationEnum <= PositionTables.MaxUnits - 1)
        {
            combinationEnum++;
        }
    }

    public void CreateUnitSmoke(Vector2 place) => World.Instantiate(smokePrefab, centerAnchor).LocalPosition = place;

    public void PlayTapSound() => Play(tapSound);

    public void PlaySmokeSound() => Play(smokeSound);

    protected override void Awake() => MiniGameMusic.Ensure(World, bgMusicPrefab);

    /// <summary>Fills the eleven position tables and takes the sound source of the board's own object.</summary>
    protected void SetUpBoard()
    {
        for (var n = 1; n <= PositionTables.Count; n++)
        {
            unitsLocationMatrix[n - 1] = [.. PositionTables.Table(n)];
        }

        audioSource = GameObject.GetComponent<AudioSource>();
    }

    /// <summary>A copy of <paramref name="template"/> under the centre anchor at a board point, named after its template.</summary>
    protected GameObject CreateUnit(Prefab template, Vector2 place)
    {
        var unit = World.Instantiate(template, centerAnchor);
        unit.LocalPosition = place;
        unit.Name = template.Name;
        return unit;
    }

    private void Play(string? sound)
    {
        if (sound != null)
        {
            audioSource?.PlayOneShot(sound);
        }
    }
}
