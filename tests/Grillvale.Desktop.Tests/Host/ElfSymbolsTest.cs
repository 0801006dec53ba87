using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Tests.Host;

public class ElfSymbolsTest
{
    [Fact]
    public void TheShippedWindowLibraryListsTheFunctionsTheClickHookNeeds()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var path = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        var symbols = ElfSymbols.Read(path);

        Assert.NotNull(symbols);
        Assert.NotNull(symbols.Value("InitWindow"));
        Assert.NotNull(symbols.Value("glfwSetMouseButtonCallback"));
        Assert.NotNull(symbols.Value("glfwGetCurrentContext"));
        Assert.Null(symbols.Value("noSuchFunction"));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x7F, (byte)'E', (byte)'L', (byte)'F', 1, 1 })]
    [InlineData(new byte[] { 0x4D, 0x5A, 0x90, 0x00 })]
    public void AnythingButA64BitElfHasNoSymbols(byte[] file)
    {
        var padded = new byte[Math.Max(file.Length, 64)];
        file.CopyTo(padded, 0);

        Assert.Null(ElfSymbols.Parse(file));
        Assert.Null(ElfSymbols.Parse(padded));
    }

    [Fact]
    public void ATruncatedFileHasNoSymbolsRatherThanAFault()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        if (!File.Exists(path))
        {
            return;
        }

        var bytes = File.ReadAllBytes(path);
        Assert.Null(ElfSymbols.Parse(bytes.AsSpan(0, 4096)));
    }
}
