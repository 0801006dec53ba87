using Grillvale.Engine.Hosting;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.Tutorials;

/// <summary>
/// The way into a mode that opens its tutorial by itself: the screen it is entered from, the
/// press there, the mode's scene, the mode's pair of keys, and the tag of the tutorial's hands.
/// </summary>
internal sealed record TutorEntry(string From, Action<HeadlessHost> Press, string Mode, TutorGate Gate, string FingerTag);
