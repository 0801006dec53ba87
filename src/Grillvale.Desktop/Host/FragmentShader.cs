using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>
/// A fragment shader over raylib's default vertex shader, drawing what lies between
/// <see cref="Begin"/> and <see cref="End"/>. Old or software GL may refuse to build it: then
/// <see cref="IsAvailable"/> is false, one line is logged, and the subclass's tint stands in.
/// </summary>
public abstract class FragmentShader : IDisposable
{
    private readonly Shader shader;
    private bool disposed;

    protected FragmentShader(Engine.Core.ILog log, string fragment, string missingLine)
    {
        ArgumentNullException.ThrowIfNull(log);
        shader = Raylib.LoadShaderFromMemory(null, fragment);
        IsAvailable = Raylib.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault();
        if (!IsAvailable)
        {
            log.Warn(missingLine);
        }
    }

    public bool IsAvailable { get; }

    public void Begin()
    {
        if (IsAvailable)
        {
            Raylib.BeginShaderMode(shader);
        }
    }

    public void End()
    {
        if (IsAvailable)
        {
            Raylib.EndShaderMode();
        }
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Sets a float uniform of the shader, when it was built.</summary>
    protected void SetFloat(string name, float value)
    {
        if (IsAvailable)
        {
            Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, name), value, ShaderUniformDataType.Float);
        }
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        if (IsAvailable)
        {
            Raylib.UnloadShader(shader);
        }
    }
}
