using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Localisation;

/// <summary>
/// The text catalogue of the run, on the object "MultilingualController" kept across loads:
/// holds the texts of the language chosen from the system language when it is set up: the
/// catalogue's and the game's own.
/// </summary>
public sealed class MultilingualController : Behaviour
{
    public const string ObjectName = "MultilingualController";

    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);

    /// <summary>The language whose texts are held.</summary>
    public GameLanguage Language { get; private set; }

    /// <summary>Creates the controller object unless one exists already.</summary>
    public static MultilingualController Ensure(World world)
    {
        var existing = world.Find(ObjectName)?.GetComponent<MultilingualController>();
        if (existing != null)
        {
            return existing;
        }

        var obj = world.CreateObject(ObjectName);
        world.KeepAcrossLoads(obj);
        return obj.AddComponent<MultilingualController>();
    }

    /// <summary>The text of <paramref name="entry"/> in the chosen language (the entry name itself when unknown).</summary>
    public string Text(string entry) => texts.TryGetValue(entry, out var text) ? text : entry;

    protected override void Awake()
    {
        Language = LanguageRule.FromSystemLanguage(World.Platform.SystemLanguage);
        foreach (var entry in TextCatalogue.Entries)
        {
            texts[entry.Key] = entry.In(Language);
        }

        foreach (var entry in GameTexts.Entries)
        {
            texts[entry.Key] = entry.In(Language);
        }
    }
}
