namespace Grillvale.Engine.Scenes;

/// <summary>
/// A template: a recipe that fills a fresh root object with children and components. Each copy
/// is built anew from the recipe and named after the template with "(Clone)" appended.
/// </summary>
public sealed class Prefab
{
    private readonly Action<GameObject> build;

    public Prefab(string name, Action<GameObject> build)
    {
        Name = name;
        CloneName = name + "(Clone)";
        this.build = build;
    }

    public string Name { get; }

    /// <summary>The name every copy gets.</summary>
    public string CloneName { get; }

    internal void BuildInto(GameObject root) => build(root);
}
