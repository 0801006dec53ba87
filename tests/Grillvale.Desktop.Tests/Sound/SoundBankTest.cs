/*
 * Opens SoundBank on whatever audio the machine has and calls it with known, unknown and null
 * names. It passes if nothing throws and the lines reported agree with IsAudible.
 */
using Grillvale.Desktop.Sound;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Tests.Sound;

public sealed class SoundBankTest
{
    [Fact]
    public void OpeningWithOrWithoutADeviceNeverThrowsAndEveryCallIsSafe()
    {
        var lines = new List<string>();

        using (var bank = SoundBank.TryOpen(lines.Add))
        {
            bank.PlayOneShot(SoundNames.Click, 0f);
            bank.PlayOneShot("Kazoo", 1f);
            bank.UpdateMusic(SoundNames.MenuMusic, 0f);
            bank.UpdateMusic(SoundNames.MenuMusic, 0f);
            bank.UpdateMusic(SoundNames.GameMusic, 0f);
            bank.UpdateMusic("Kazoo", 1f);
            bank.UpdateMusic(null, 0f);

            // A machine without a sound card (like CI) gets one plain line and a silent game.
            if (bank.IsAudible)
            {
                Assert.Empty(lines);
            }
            else
            {
                Assert.Single(lines);
                Assert.Contains("silent", lines[0]);
            }

            // The using block disposes the bank once more after this, so a second Dispose must not
            // throw.
            bank.Dispose();
        }
    }
}
