using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Platform;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Timing;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Scenes;

/// <summary>
/// One run of the game: its objects, clocks, delayed calls, sequences and the services the
/// host provides. Everything runs on one thread; the host calls <see cref="Advance"/> once a frame.
/// </summary>
public sealed partial class World
{
    private const int ButtonsAhead = 256;
    private const int AudioSourcesAhead = 64;
    private const int SequencesAhead = 64;

    private readonly List<GameObject> objects = new();
    private readonly List<GameObject> roots = new();
    // Behaviours in creation order, only those with a fixed-step or per-frame update of their own.
    private readonly List<Behaviour> fixedUpdaters = new();
    private readonly List<Behaviour> updaters = new();
    private readonly Dictionary<Type, LoopHooks> loopHooks = new();
    // Room for every button and sound source a screen has at once: a screen whose count comes
    // to a new high in play (a result panel over a full board) does not grow the list then.
    private readonly List<Button> buttons = new(ButtonsAhead);
    private readonly List<AudioSource> audioSources = new(AudioSourcesAhead);
    private readonly List<Sequence> sequences = new(SequencesAhead);
    private readonly Dictionary<(Type, string), Action<Behaviour>> calls = new();
    private readonly Dictionary<Type, object> singletons = new();
    private readonly List<GameObject> withDestroyedComponents = new(ButtonsAhead);
    private long nextOrder;

    /// <summary>A world over the host's <paramref name="services"/>.</summary>
    public World(WorldServices services)
    {
        Store = services.Store;
        Random = services.Random;
        Audio = services.Audio;
        Platform = services.Platform;
        Log = services.Log;
        Scenes = new SceneManager(this);
    }

    /// <summary>The fixed-step, frame and unscaled clocks and the time scale.</summary>
    public GameClock Clock { get; } = new();

    /// <summary>The pointer and the keys of this frame.</summary>
    public InputState Input { get; } = new();

    /// <summary>The stored progress.</summary>
    public IKeyValueStore Store { get; }

    /// <summary>The one source of random draws.</summary>
    public IRandom Random { get; }

    /// <summary>Where sounds go.</summary>
    public IAudioOutput Audio { get; }

    /// <summary>The player's music and sound levels, applied to everything played.</summary>
    public AudioMix Mix { get; } = new();

    /// <summary>Focus and fullscreen of the window the game runs in.</summary>
    public WindowState Window { get; } = new();

    /// <summary>The machine: language, web addresses, quitting.</summary>
    public IPlatform Platform { get; }

    /// <summary>The run's log.</summary>
    public ILog Log { get; }

    /// <summary>The scenes by name, and loading them.</summary>
    public SceneManager Scenes { get; }

    /// <summary>The screen-transition fader.</summary>
    public ScreenFader Fader { get; } = new();

    /// <summary>The delayed calls due on game time.</summary>
    public Scheduler Scheduler { get; } = new();

    /// <summary>Whole-number texts kept for this run, so labels that count make nothing.</summary>
    public NumberTexts Numbers { get; } = new();

    /// <summary>Root objects in creation order (drawing walks them).</summary>
    public IReadOnlyList<GameObject> Roots => roots;

    internal bool InFrame { get; private set; }

    /// <summary>A new empty object, under <paramref name="parent"/> when given.</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var obj = new GameObject(this, name, nextOrder++);
        objects.Add(obj);
        ReshapeDrawing();
        if (parent != null)
        {
            obj.SetParent(parent, keepWorldPlace: false);
        }
        else
        {
            roots.Add(obj);
        }

        return obj;
    }

    /// <summary>A copy of <paramref name="template"/> under <paramref name="parent"/>, named "name(Clone)".</summary>
    public GameObject Instantiate(Prefab template, GameObject? parent) => Instantiate(template, parent, null);

    /// <summary>A copy of <paramref name="template"/> at a layout position, optionally under a parent.</summary>
    public GameObject Instantiate(Prefab template, Vector2 position, GameObject? parent = null) =>
        Instantiate(template, parent, position);

    /// <summary>The first active object with this name, in creation order.</summary>
    public GameObject? Find(string name)
    {
        foreach (var obj in objects)
        {
            if (!obj.IsDestroyed && obj.ActiveInHierarchy && obj.Name == name)
            {
                return obj;
            }
        }

        return null;
    }

    /// <summary>The first active object with this tag.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var obj in objects)
        {
            if (!obj.IsDestroyed && obj.ActiveInHierarchy && obj.Tag == tag)
            {
                return obj;
            }
        }

        return null;
    }

    /// <summary>Every active object with this tag, in creation order, added to <paramref name="into"/>.</summary>
    public void FindAllWithTag(string tag, List<GameObject> into)
    {
        foreach (var obj in objects)
        {
            if (!obj.IsDestroyed && obj.ActiveInHierarchy && obj.Tag == tag)
            {
                into.Add(obj);
            }
        }
    }

    /// <summary>Every active object tagged <paramref name="tag"/>, in creation order, in a new list.</summary>
    public List<GameObject> FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        FindAllWithTag(tag, found);
        return found;
    }

    /// <summary>Destroys an object and everything under it at once; its pending calls never run.</summary>
    public void Destroy(GameObject obj)
    {
        if (obj.IsDestroyed || (obj.Copy is { } copy && copy.Root == obj && TryPutAway(copy)))
        {
            return;
        }

        Detach(obj);
        DestroyTree(obj);
        needsCompact = true;
    }

    /// <summary>
    /// Destroys one component; its object lives on. It gets no more updates or clicks, and its
    /// pending calls and sequences never run.
    /// </summary>
    public void Destroy(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.IsDestroyed)
        {
            return;
        }

        if (component.IsAwake && component.Enabled && component.GameObject.ActiveInHierarchy)
        {
            component.RunDisable();
        }

        component.IsDestroyed = true;
        if (component.AsWidget != null)
        {
            ReshapeDrawing();
        }

        if (component.IsAwake)
        {
            component.RunDestroy();
        }

        withDestroyedComponents.Add(component.GameObject);
        needsCompact = true;
    }

    /// <summary>Keeps a root object (and its children) when another scene loads.</summary>
    public void KeepAcrossLoads(GameObject obj)
    {
        if (obj.Parent != null)
        {
            obj.SetParent(null);
        }

        obj.KeepAcrossLoads = true;
    }

    /// <summary>Opens an http or https address with the system's opener; anything else is refused.</summary>
    public bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warn("Refused to open \"" + address + "\": only http and https addresses are opened.");
            return false;
        }

        Platform.OpenUrl(uri);
        return true;
    }

    /// <summary>Asks the machine to end the run.</summary>
    public void Quit() => Platform.Quit();

    /// <summary>The single instance of <typeparamref name="T"/> for this run, or null.</summary>
    public T? GetSingleton<T>()
        where T : class =>
        singletons.TryGetValue(typeof(T), out var instance) && instance is not Component { IsDestroyed: true }
            ? (T)instance
            : null;

    /// <summary>Makes <paramref name="instance"/> the single instance of its kind for this run.</summary>
    public void SetSingleton<T>(T instance)
        where T : class => singletons[typeof(T)] = instance;

    /// <summary>The front-most enabled button under a layout point, or null.</summary>
    public Button? HitTest(Vector2 point)
    {
        Button? best = null;
        var bestLayer = int.MinValue;
        var bestDepth = int.MinValue;
        foreach (var button in buttons)
        {
            if (!button.IsTappable || !button.Contains(point))
            {
                continue;
            }

            // Layer first, then depth, as drawn; at equal ones the one drawn on top takes the tap.
            var layer = button.GameObject.EffectiveDrawLayer;
            var depth = button.EffectiveDepth;
            if (best == null || layer > bestLayer || (layer == bestLayer && (depth > bestDepth
                || (depth == bestDepth && HierarchyOrder.IsDrawnAfter(button.GameObject, best.GameObject)))))
            {
                best = button;
                bestLayer = layer;
                bestDepth = depth;
            }
        }

        return best;
    }

    /// <summary>
    /// The parameterless operation <paramref name="methodName"/> of the owner's type, as a call
    /// that takes the owner: bound once per type and name, so scheduling allocates nothing.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2060", Justification = "BindOpen's type argument is only a class to cast to; it needs none of its members.")]
    internal Action<Behaviour> ResolveCall(Behaviour owner, string methodName)
    {
        var type = owner.GetType();
        if (!calls.TryGetValue((type, methodName), out var call))
        {
            var method = type.GetMethod(methodName, CallFlags, Type.EmptyTypes)
                ?? throw new MissingMethodException(type.Name, methodName);
            call = (Action<Behaviour>)BindOpenMethod.MakeGenericMethod(method.DeclaringType!).Invoke(null, [method])!;
            calls[(type, methodName)] = call;
        }

        return call;
    }

    /// <summary>
    /// Binds every parameterless operation a game behaviour type has, as its first one is made:
    /// finding and binding one by name allocates, and would do so in play, at the first delayed
    /// call of each.
    /// </summary>
    private void PrepareCalls(Behaviour first)
    {
        var type = first.GetType();
        foreach (var method in type.GetMethods(CallFlags))
        {
            var declaring = method.DeclaringType;
            if (method.ReturnType == typeof(void) && !method.IsSpecialName && !method.IsGenericMethodDefinition
                && declaring != null && declaring.Assembly != typeof(World).Assembly && declaring.Assembly != typeof(object).Assembly
                && method.GetParameters().Length == 0 && !calls.ContainsKey((type, method.Name)))
            {
                ResolveCall(first, method.Name);
            }
        }
    }

    private const BindingFlags CallFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly MethodInfo BindOpenMethod =
        typeof(World).GetMethod(nameof(BindOpen), BindingFlags.Static | BindingFlags.NonPublic)!;

    private static Action<Behaviour> BindOpen<T>(MethodInfo method)
        where T : class
    {
        var call = method.CreateDelegate<Action<T>>();
        return owner => call((T)(object)owner);
    }

    internal Sequence StartSequence(Behaviour owner, IEnumerator body)
    {
        var sequence = new Sequence(owner, body, Clock.FrameCount);
        sequences.Add(sequence);
        sequence.Step(Clock);
        return sequence;
    }

    internal void StopSequences(Behaviour owner)
    {
        foreach (var sequence in sequences)
        {
            if (sequence.Owner == owner)
            {
                sequence.Stop();
            }
        }
    }

    internal void RegisterButton(Button button) => buttons.Add(button);

    internal void RegisterAudioSource(AudioSource source) => audioSources.Add(source);

    internal void Detach(GameObject obj)
    {
        ReshapeDrawing();
        if (obj.Parent != null)
        {
            obj.Parent.RemoveChild(obj);
        }
        else
        {
            roots.Remove(obj);
        }
    }

    internal void Attach(GameObject obj)
    {
        ReshapeDrawing();
        if (obj.Parent != null)
        {
            obj.Parent.AddChild(obj);
        }
        else
        {
            roots.Add(obj);
        }
    }

    internal void DestroySceneObjects()
    {
        unloading = true;
        try
        {
            for (var i = roots.Count - 1; i >= 0; i--)
            {
                if (!roots[i].KeepAcrossLoads)
                {
                    Destroy(roots[i]);
                }
            }
        }
        finally
        {
            unloading = false;
        }

        DropKeptCopies();
        Compact();
        Scheduler.DropDestroyed();
    }

    private void DestroyTree(GameObject obj)
    {
        for (var i = obj.Children.Count - 1; i >= 0; i--)
        {
            // A reusing copy put under what is destroyed is kept, not lost with it.
            var child = obj.Children[i];
            if (child.Copy is not { } copy || copy.Root != child || !TryPutAway(copy))
            {
                DestroyTree(child);
            }
        }

        var wasActive = obj.ActiveInHierarchy;
        obj.IsDestroyed = true;
        foreach (var component in obj.ComponentList)
        {
            if (component.IsDestroyed)
            {
                continue;
            }

            if (wasActive && component.IsAwake && component.Enabled)
            {
                component.RunDisable();
            }

            component.IsDestroyed = true;
            if (component.IsAwake)
            {
                component.RunDestroy();
            }
        }
    }
}
