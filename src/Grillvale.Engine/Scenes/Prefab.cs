namespace Grillvale.Engine.Scenes;

/// <summary>
/// A template: a recipe that fills a fresh root object with children and components. Each copy
/// is built anew from the recipe and named after the template with "(Clone)" appended.
/// </summary>
public sealed class Prefab
{
    private readonly Action<GameObject> build;

    /// <summary>A template named <paramref name="name"/> whose copies <paramref name="build"/> fills in.</summary>
    public Prefab(string name, Action<GameObject> build)
    {
        Name = name;
        CloneName = name + "(Clone)";
        this.build = build;
    }

    /// <summary>The template's name; its copies are named after it with "(Clone)".</summary>
    public string Name { get; }

    /// <summary>The name every copy gets.</summary>
    public string CloneName { get; }

    /// <summary>
    /// Destroyed copies of this template are kept, hidden and out of every list, and the next
    /// copy is one of them put back as the recipe made it, so a template copied again and again
    /// in play makes no garbage. A copy changed in its make-up (objects or components destroyed
    /// or added, parts moved elsewhere), or holding a kind of component that cannot be put back,
    /// is destroyed as usual.
    /// </summary>
    public bool ReusesCopies { get; init; }

    internal Stack<KeptCopy>? Kept { get; set; }

    internal void BuildInto(GameObject root) => build(root);
}
