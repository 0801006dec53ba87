namespace Grillvale.Desktop.Host;

/// <summary>Either the options to run with, or one line saying what is wrong with the command line.</summary>
public sealed record CommandLineResult(HostOptions? Options, string? Error)
{
    public bool IsError => Error != null;

    public static CommandLineResult Ok(HostOptions options) => new(options, null);

    public static CommandLineResult Fail(string error) => new(null, error);
}
