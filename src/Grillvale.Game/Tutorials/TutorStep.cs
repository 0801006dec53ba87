namespace Grillvale.Game.Tutorials;

/// <summary>One step of a tutorial script: what happens, then how many seconds pass before the next step.</summary>
public readonly record struct TutorStep(Action Run, float Wait);
