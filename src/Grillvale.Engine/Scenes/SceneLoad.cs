namespace Grillvale.Engine.Scenes;

/// <summary>
/// A scene being loaded in the background. Progress stops at 0.9 until activation is allowed;
/// the scene then replaces the current one at the end of that frame.
/// </summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    /// <summary>The scene being loaded.</summary>
    public string SceneName { get; }

    /// <summary>0 to 1; holds at 0.9 while activation waits.</summary>
    public float Progress { get; internal set; }

    /// <summary>Set to let the loaded scene replace the current one.</summary>
    public bool AllowSceneActivation { get; set; }

    /// <summary>The scene is built and running.</summary>
    public bool IsDone { get; internal set; }
}
