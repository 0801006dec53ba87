using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Grillvale.Engine.Core;

/// <summary>
/// Whole-number texts kept for one run. Scores, money and counts go up one by one in play: the
/// texts of numbers below 65,536 are written a block at a time, the first time one of the block
/// is shown, and handed out again after that, so the next numbers a count reaches are there
/// already and showing them makes nothing.
/// </summary>
[SuppressMessage("Naming", "CA1720", Justification = "Named as NumberText's member it keeps.")]
public sealed class NumberTexts
{
    private const int KeptBelow = 1 << 16;
    private const int BlockSize = 256;
    private readonly string[]?[] blocks = new string[KeptBelow / BlockSize][];

    /// <summary>The number in the invariant culture, as <see cref="NumberText.Int"/> writes it.</summary>
    public string Int(int value)
    {
        if ((uint)value >= KeptBelow)
        {
            return NumberText.Int(value);
        }

        return (blocks[value / BlockSize] ??= Block(value / BlockSize))[value % BlockSize];
    }

    /// <summary>Writes the texts of every number below <paramref name="count"/> now, so showing them later makes nothing.</summary>
    public void Prepare(int count)
    {
        var blocksNeeded = Math.Min(blocks.Length, (Math.Max(0, count) + BlockSize - 1) / BlockSize);
        for (var i = 0; i < blocksNeeded; i++)
        {
            blocks[i] ??= Block(i);
        }
    }

    private static string[] Block(int index)
    {
        var block = new string[BlockSize];
        for (var i = 0; i < BlockSize; i++)
        {
            block[i] = ((index * BlockSize) + i).ToString(CultureInfo.InvariantCulture);
        }

        return block;
    }
}
