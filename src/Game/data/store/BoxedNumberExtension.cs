using System.Globalization;

public static class BoxedNumberExtension
{
    public static bool IsIntegerType(this object? value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong;

    /// <summary>Null for anything but an integer of a type that always fits.</summary>
    public static long? AsLongNumber(this object? value) =>
        value.IsIntegerType() && value is not ulong ? Convert.ToInt64(value, CultureInfo.InvariantCulture) : null;
}
