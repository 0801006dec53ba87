namespace Grillvale.Soak;

/// <summary>A stand-in player for one scene: moves the pointer before each frame.</summary>
public interface IBot
{
    /// <summary>True when the run is over (a level at its result panel); idle scenes never finish.</summary>
    bool Done { get; }

    /// <summary>Called once the scene's objects have started.</summary>
    void Begin();

    void BeforeFrame();
}
