/*
 * Walks a finished record object next to its RecordShape and throws a ContentException for the
 * first value that breaks a rule. CheckRecord tests a field's minimum and minimum count, then
 * CheckValue refuses a null that is not allowed and descends into nested records and lists. One
 * path is shared by the whole walk and cut back after each step, so a message names the exact
 * value. RecordJson.Read runs this last, so initial values of fields absent from the text are
 * checked too.
 */
using System.Collections;
using System.Globalization;
using Game.Platform;

namespace Game.Platform.Records;

/// <summary>Applies the [Minimum] and [MinimumCount] rules of a record and every record nested in it.</summary>
public static class RecordRules
{
    /// <exception cref="ContentException">A value breaks its rule; the message names <paramref name="file"/> and the value's path.</exception>
    public static void Check(object record, string file)
    {
        var path = new ContentPath();
        CheckRecord(record, RecordShape.Of(record.GetType()), path, file);
    }

    private static void CheckRecord(object record, RecordShape shape, ContentPath path, string file)
    {
        foreach (var field in shape.Fields)
        {
            int mark = path.Push(field.PathSegment);
            var value = field.Info.GetValue(record);
            CheckMinimum(field, value, path, file);
            CheckMinimumCount(field, value, path, file);
            CheckValue(value, field.Shape, path, file);
            path.Pop(mark);
        }
    }

    private static void CheckValue(object? value, ValueShape shape, ContentPath path, string file)
    {
        if (value == null)
        {
            if (!shape.IsNullable)
            {
                throw new ContentException(file + ": " + path + " must not be null");
            }

            return;
        }

        if (shape.Kind == ValueKind.Record)
        {
            // Goes by the run-time type, so an instance of a subclass has its additional fields
            // checked as well.
            CheckRecord(value, RecordShape.Of(value.GetType()), path, file);
        }
        else if (shape.Kind == ValueKind.List)
        {
            // ValueShape gives the List kind only to one-dimensional arrays and List<T>, and both
            // implement IList.
            var list = (IList)value;
            for (int i = 0; i < list.Count; i++)
            {
                int mark = path.PushIndex(i);
                CheckValue(list[i], shape.Element!, path, file);
                path.Pop(mark);
            }
        }
    }

    private static void CheckMinimum(RecordField field, object? value, ContentPath path, string file)
    {
        if (field.Minimum is not double minimum)
        {
            return;
        }

        // The value cannot be null, because RecordShape accepts a minimum only on int, long, float
        // and double fields. A value equal to the minimum passes: with a minimum of 1, 1 is
        // accepted and 0 is refused.
        double found = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        if (found < minimum)
        {
            throw new ContentException(file + ": " + path + " must be at least " + Number(minimum) + " (found " + Convert.ToString(value, CultureInfo.InvariantCulture) + ")");
        }
    }

    private static void CheckMinimumCount(RecordField field, object? value, ContentPath path, string file)
    {
        // A null list passes here and is left to CheckValue, which knows whether null is allowed.
        if (field.MinimumCount is not int minimum || value is not IList list || list.Count >= minimum)
        {
            return;
        }

        string entries = minimum == 1 ? " entry" : " entries";
        throw new ContentException(file + ": " + path + " must have at least " + minimum + entries + " (found " + list.Count + ")");
    }

    /// <summary>
    /// The invariant culture keeps 0.5 from being printed as 0,5 on some systems.
    /// </summary>
    private static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);
}
