/*
 * Checks how symbol addresses are looked up by name in a 64-bit ELF library, through one route
 * that reads a file by path and one that parses bytes already in memory. Both get the same list of
 * wanted names, and a result is either null for unusable input or an object queried name by name.
 * The tests that need the shipped Linux library return early, and so pass unchecked, where it
 * cannot be used.
 */
using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Tests.Host;

public class ElfSymbolsTest
{
    /// <summary>
    /// The last name must stay absent from the library, since it shows that an unknown function
    /// yields null while the rest of the lookup succeeds.
    /// </summary>
    private static readonly string[] Wanted = ["InitWindow", "glfwSetMouseButtonCallback", "glfwGetCurrentContext", "noSuchFunction"];

    [Fact]
    public void TheShippedWindowLibraryListsTheFunctionsTheClickHookNeeds()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var path = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        var symbols = ElfSymbols.Read(path, Wanted);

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
        // A 64-bit ELF header takes 64 bytes, so the padded copy gets past a bare length check and
        // has to be refused for its content.
        var padded = new byte[Math.Max(file.Length, 64)];
        file.CopyTo(padded, 0);

        Assert.Null(ElfSymbols.Parse(file, Wanted));
        Assert.Null(ElfSymbols.Parse(padded, Wanted));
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
        Assert.Null(ElfSymbols.Parse(bytes.AsSpan(0, 4096), Wanted));
    }

    [Fact]
    public void ReadingTheFileFindsWhatParsingItsWholeBytesFinds()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        if (!File.Exists(path))
        {
            return;
        }

        var read = ElfSymbols.Read(path, Wanted);
        var parsed = ElfSymbols.Parse(File.ReadAllBytes(path), Wanted);

        Assert.NotNull(read);
        Assert.NotNull(parsed);
        // The absent name is compared too: both routes must give null for it.
        foreach (var name in Wanted)
        {
            Assert.Equal(parsed.Value(name), read.Value(name));
        }

        // Without this, a reader that gave one same value for every name could still pass.
        Assert.NotEqual(read.Value("InitWindow"), read.Value("glfwGetCurrentContext"));
    }

    [Theory]
    [InlineData(4096)]
    [InlineData(1 << 20)]
    public void ATruncatedFileOnDiskHasNoSymbolsRatherThanAFault(int keep)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        if (!File.Exists(path))
        {
            return;
        }

        // A fresh name per case keeps parallel runs from cutting or deleting each other's copy.
        var cut = Path.Combine(Path.GetTempPath(), "grillvale-elf-" + Guid.NewGuid().ToString("N"));
        try
        {
            File.WriteAllBytes(cut, File.ReadAllBytes(path).AsSpan(0, keep).ToArray());
            Assert.Null(ElfSymbols.Read(cut, Wanted));
        }
        finally
        {
            File.Delete(cut);
        }
    }

    [Fact]
    public void AMissingFileHasNoSymbols()
    {
        Assert.Null(ElfSymbols.Read(Path.Combine(Path.GetTempPath(), "grillvale-no-such-" + Guid.NewGuid().ToString("N")), Wanted));
    }
}
