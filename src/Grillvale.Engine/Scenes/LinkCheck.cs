namespace Grillvale.Engine.Scenes;

/// <summary>Collects the required links an <see cref="ILinked"/> behaviour lacks.</summary>
public sealed class LinkCheck
{
    private readonly List<string> missing = new();

    /// <summary>Notes <paramref name="name"/> as missing when <paramref name="link"/> is null.</summary>
    public void Require(object? link, string name)
    {
        if (link is null)
        {
            missing.Add(name);
        }
    }

    /// <summary>Notes <paramref name="name"/> as missing when <paramref name="links"/> is empty.</summary>
    public void RequireAny<T>(IReadOnlyCollection<T> links, string name)
    {
        if (links.Count == 0)
        {
            missing.Add(name);
        }
    }

    /// <summary>Throws when <paramref name="behaviour"/> lacks a link, naming each one.</summary>
    internal void Throw(Behaviour behaviour)
    {
        if (missing.Count == 0)
        {
            return;
        }

        var names = string.Join(", ", missing);
        missing.Clear();
        throw new MissingLinkException(
            $"{behaviour.GetType().Name} on \"{behaviour.GameObject.Name}\" was built without {names}: its scene's builder must link them.");
    }
}
