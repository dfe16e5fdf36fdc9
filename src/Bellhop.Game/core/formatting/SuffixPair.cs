namespace Utilities;

/// <summary>One row of the large-number suffix table: the power of ten and the text written for it.</summary>
public readonly struct SuffixPair
{
    public readonly int DecimalValue;
    public readonly string SuffixName;

    public SuffixPair(int decimalValue, string suffixName)
    {
        DecimalValue = decimalValue;
        SuffixName = suffixName;
    }

    public override string ToString() => "\"" + SuffixName + "\" " + DecimalValue;
}
