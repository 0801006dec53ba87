namespace Grillvale.Desktop.Host;

/// <summary>
/// Where GLFW's two functions the click hook calls lie in the loaded window library, or why
/// they could not be found (then both are zero).
/// </summary>
public sealed record MouseButtonHookTarget(nint GetCurrentContext, nint SetMouseButtonCallback, string? Problem)
{
    public static MouseButtonHookTarget Missing(string why) => new(0, 0, why);
}
