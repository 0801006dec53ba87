using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Host;

/// <summary>A log that several threads may write at once (the start runs steps side by side): one line at a time.</summary>
public sealed class LockedLog : ILog
{
    private readonly ILog inner;
    private readonly Lock gate = new();

    public LockedLog(ILog inner) => this.inner = inner;

    public void Debug(string line)
    {
        lock (gate)
        {
            inner.Debug(line);
        }
    }

    public void Info(string line)
    {
        lock (gate)
        {
            inner.Info(line);
        }
    }

    public void Warn(string line)
    {
        lock (gate)
        {
            inner.Warn(line);
        }
    }

    public void Error(string line)
    {
        lock (gate)
        {
            inner.Error(line);
        }
    }
}
