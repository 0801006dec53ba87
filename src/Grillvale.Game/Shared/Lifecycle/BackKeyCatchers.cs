using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.Lifecycle;

/// <summary>
/// The run's list of <see cref="IBackKeyCatcher"/>s. The back key asks the newest first; a
/// catcher that is a component of a destroyed object (a screen that was left) is dropped.
/// </summary>
public sealed class BackKeyCatchers
{
    private readonly List<IBackKeyCatcher> catchers = new();

    /// <summary>Adds <paramref name="catcher"/> to the run of <paramref name="world"/>.</summary>
    public static void Add(World world, IBackKeyCatcher catcher)
    {
        ArgumentNullException.ThrowIfNull(world);
        var list = world.GetSingleton<BackKeyCatchers>();
        if (list == null)
        {
            list = new BackKeyCatchers();
            world.SetSingleton(list);
        }

        list.Prune();
        if (!list.catchers.Contains(catcher))
        {
            list.catchers.Add(catcher);
        }
    }

    /// <summary>True when something on screen took the back key.</summary>
    public static bool Catch(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var list = world.GetSingleton<BackKeyCatchers>();
        if (list == null)
        {
            return false;
        }

        list.Prune();
        for (var i = list.catchers.Count - 1; i >= 0; i--)
        {
            if (list.catchers[i].CatchBackKey())
            {
                return true;
            }
        }

        return false;
    }

    private void Prune() => catchers.RemoveAll(c => c is Component { IsDestroyed: true });
}
