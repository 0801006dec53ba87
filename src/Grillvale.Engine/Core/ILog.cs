namespace Grillvale.Engine.Core;

/// <summary>The engine's log: one plain line per entry.</summary>
public interface ILog
{
    void Info(string line);

    void Warn(string line);

    void Error(string line);
}
