using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Platform;
using Grillvale.Engine.Storage;

namespace Grillvale.Engine.Scenes;

/// <summary>What the host hands a <see cref="World"/>: its store, random source, audio, platform and log.</summary>
public sealed record WorldServices(
    IKeyValueStore Store,
    IRandom Random,
    IAudioOutput Audio,
    IPlatform Platform,
    ILog Log);
