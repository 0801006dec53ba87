using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Tests.Support;

/// <summary>What a scene build says when a controller is built on its own, with none of its links.</summary>
public static class LinkFailure
{
    /// <summary>The message of the build of a lone "Alone" carrying <paramref name="controller"/>.</summary>
    public static string Of(Type controller)
    {
        var world = GameHost.Create().World;
        var add = typeof(GameObject).GetMethod(nameof(GameObject.AddComponent))!.MakeGenericMethod(controller);
        return Assert.Throws<MissingLinkException>(() => world.Build(() => add.Invoke(world.CreateObject("Alone"), null))).Message;
    }

    /// <summary>The message a build gives for <paramref name="controller"/> lacking <paramref name="links"/>.</summary>
    public static string Expected(Type controller, string links)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return $"{controller.Name} on \"Alone\" was built without {links}: its scene's builder must link them.";
    }
}
