namespace Grillvale.Engine.Scenes;

/// <summary>
/// Scenes by name. Loading replaces the current scene whole at the end of the frame: every
/// root object not kept across loads is destroyed, then the scene's builder runs.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, Action<World>> builders = new(StringComparer.Ordinal);
    private readonly List<SceneLoad> backgroundLoads = new();
    private string? pending;

    internal SceneManager(World world) => this.world = world;

    /// <summary>The name of the scene on screen ("" before the first load).</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>How many scenes have been loaded so far; it changes just before a new scene is built.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Whether a builder is registered for <paramref name="name"/>.</summary>
    public bool HasScene(string name) => builders.ContainsKey(name);

    /// <summary>Registers the builder that lays out scene <paramref name="name"/>.</summary>
    public void Register(string name, Action<World> builder) => builders[name] = builder;

    /// <summary>Loads a scene: at the end of the current frame, or at once outside a frame.</summary>
    public void Load(string name)
    {
        EnsureKnown(name);
        if (world.InFrame)
        {
            pending = name;
        }
        else
        {
            Replace(name);
        }
    }

    /// <summary>Starts a background load whose activation waits for <see cref="SceneLoad.AllowSceneActivation"/>.</summary>
    public SceneLoad LoadInBackground(string name)
    {
        EnsureKnown(name);
        var load = new SceneLoad(name);
        backgroundLoads.Add(load);
        return load;
    }

    internal void EndOfFrame()
    {
        for (var i = 0; i < backgroundLoads.Count; i++)
        {
            var load = backgroundLoads[i];

            // Building a scene takes a moment, so the work itself is done at activation;
            // until then the load reports itself ready and waiting.
            load.Progress = 0.9f;
            if (load.AllowSceneActivation)
            {
                backgroundLoads.RemoveAt(i);
                pending = load.SceneName;
                load.Progress = 1f;
                load.IsDone = true;
                break;
            }
        }

        if (pending != null)
        {
            var name = pending;
            pending = null;
            Replace(name);
        }
    }

    private void Replace(string name)
    {
        backgroundLoads.Clear();
        world.DestroySceneObjects();
        ActiveSceneName = name;
        LoadCount++;
        world.Log.Debug("Scene " + name);
        world.Build(() => builders[name](world));
    }

    private void EnsureKnown(string name)
    {
        if (!builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene named \"{name}\" is registered.", nameof(name));
        }
    }
}
