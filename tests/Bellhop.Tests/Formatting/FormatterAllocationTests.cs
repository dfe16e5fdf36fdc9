/*
 * Measures how many bytes three formatters allocate on the current thread over many calls, and
 * holds them to a ceiling per result string. Each test calls its formatter once before it reads
 * the counter, so that one-time costs stay out of the count.
 */
using Bellhop.Tests.Support;
using Utilities;

namespace Bellhop.Tests.Formatting;

[Collection(AllocationCollection.Name)]
public class FormatterAllocationTests
{
    // A result of up to 16 characters costs about 56 bytes; boxing, params arrays or builders would cost far more.
    private const long ResultStringBytes = 64;
    /// <summary>
    /// The ceiling is 1000 x 64 = 64,000 bytes, so a cost paid on every call adds up, while one
    /// small stray allocation can vanish in the slack.
    /// </summary>
    private const int Calls = 1000;

    [Fact]
    public void NiceCashAllocatesOnlyItsResult()
    {
        MathUtil.NiceCash(123456789);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Calls; i++)
        {
            MathUtil.NiceCash(123456789);
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Calls * ResultStringBytes);
    }

    [Fact]
    public void GetValueAllocatesOnlyItsResult()
    {
        // This call also builds the suffix table if no earlier test has done so.
        NiceCurrencyFormat.GetValue(ulong.MaxValue);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Calls; i++)
        {
            NiceCurrencyFormat.GetValue(ulong.MaxValue);
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Calls * ResultStringBytes);
    }

    [Fact]
    public void FloatToTimeAllocatesOnlyItsResult()
    {
        _Utilities.FloatToTime(605.25f, "#0:00.00");
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Calls; i++)
        {
            _Utilities.FloatToTime(605.25f, "#0:00.00");
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Calls * ResultStringBytes);
    }
}
