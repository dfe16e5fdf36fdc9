/*
 * Holds one key-value store entry as an immutable tagged value whose factories fill only the field
 * that fits the kind, so comparing kind, number and text together settles equality.
 */
namespace Game.Platform.Headless;

/// <summary>One value of the key-value store: an integer or a text.</summary>
public readonly struct StoredValue : IEquatable<StoredValue>
{
    /// <summary>
    /// Private, so other code builds values through the factories; default(StoredValue) bypasses
    /// them and equals Of(0), because Integer is kind 0.
    /// </summary>
    private StoredValue(StoredValueKind kind, int integer, string? text)
    {
        Kind = kind;
        Integer = integer;
        Text = text;
    }

    public StoredValueKind Kind { get; }

    /// <summary>The integer when <see cref="Kind"/> is <see cref="StoredValueKind.Integer"/>, else 0.</summary>
    public int Integer { get; }

    /// <summary>The text when <see cref="Kind"/> is <see cref="StoredValueKind.Text"/>, else null.</summary>
    public string? Text { get; }

    public static StoredValue Of(int value) => new(StoredValueKind.Integer, value, null);

    public static StoredValue Of(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return new StoredValue(StoredValueKind.Text, 0, value);
    }

    /// <summary>
    /// Keeps no payload, so two values of this kind compare equal whatever the save held.
    /// </summary>
    public static StoredValue OtherKind() => new(StoredValueKind.Other, 0, null);

    public bool Equals(StoredValue other) =>
        Kind == other.Kind && Integer == other.Integer && string.Equals(Text, other.Text, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is StoredValue other && Equals(other);

    /// <summary>
    /// A string's default hash is ordinal, which agrees with the comparison in Equals.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Kind, Integer, Text);

    /// <summary>
    /// The quotes keep the text "5" apart from the integer 5.
    /// </summary>
    public override string ToString() => Kind switch
    {
        StoredValueKind.Integer => Integer.ToString(System.Globalization.CultureInfo.InvariantCulture),
        StoredValueKind.Text => "\"" + Text + "\"",
        _ => "(other)",
    };

    public static bool operator ==(StoredValue left, StoredValue right) => left.Equals(right);

    public static bool operator !=(StoredValue left, StoredValue right) => !left.Equals(right);
}
