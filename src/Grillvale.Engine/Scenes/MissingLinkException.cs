namespace Grillvale.Engine.Scenes;

/// <summary>A scene's builder left out a link a behaviour requires (see <see cref="ILinked"/>).</summary>
public sealed class MissingLinkException : InvalidOperationException
{
    /// <summary>A build failed for the reason given in <paramref name="message"/>.</summary>
    public MissingLinkException(string message)
        : base(message)
    {
    }

    /// <summary>A build failed without a reason given.</summary>
    public MissingLinkException()
    {
    }

    /// <summary>A build failed for <paramref name="message"/>, because of <paramref name="innerException"/>.</summary>
    public MissingLinkException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
