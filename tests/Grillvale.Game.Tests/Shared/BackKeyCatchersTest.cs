/*
 * Checks who gets the back key when several catchers are registered in one world: the newest is
 * asked first, and one that declines passes the key on to the next older.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.Lifecycle;

namespace Grillvale.Game.Tests.Shared;

public class BackKeyCatchersTest
{
    [Fact]
    public void TheNewestOpenCatcherTakesTheKeyAndALeftScreensCatcherIsForgotten()
    {
        var host = new HeadlessHost();
        var older = host.World.CreateObject("Older").AddComponent<Catcher>();
        var newer = host.World.CreateObject("Newer").AddComponent<Catcher>();
        BackKeyCatchers.Add(host.World, older);
        BackKeyCatchers.Add(host.World, newer);
        // Registering the same catcher twice must still count one key press once.
        BackKeyCatchers.Add(host.World, newer);
        older.Open = true;
        newer.Open = true;

        Assert.True(BackKeyCatchers.Catch(host.World));
        Assert.Equal(1, newer.Caught);
        Assert.Equal(0, older.Caught);

        newer.Open = false;
        Assert.True(BackKeyCatchers.Catch(host.World));
        Assert.Equal(1, older.Caught);

        // The older catcher is still open here, so only its destruction can explain the key going
        // uncaught.
        older.GameObject.Destroy();
        Assert.False(BackKeyCatchers.Catch(host.World));
        Assert.Equal(1, older.Caught);
    }

    [Fact]
    public void WithoutCatchersNothingIsCaught() => Assert.False(BackKeyCatchers.Catch(new HeadlessHost().World));

    private sealed class Catcher : Behaviour, IBackKeyCatcher
    {
        public bool Open { get; set; }
        public int Caught { get; private set; }

        /// <summary>
        /// The result tells the caller whether the key was taken; the count rises only then.
        /// </summary>
        public bool CatchBackKey()
        {
            if (Open)
            {
                Caught++;
            }

            return Open;
        }
    }
}
