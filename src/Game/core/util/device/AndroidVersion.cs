/*
 * Gathers version fields under fixed names: the level, build and release are read from Device on
 * each access, and the others are constants. ALL_VERSION joins them into one text.
 */
using System.Globalization;

/// <summary>The system version that the device reports.</summary>
public static class AndroidVersion
{
    public static int SDK_INT => Device.ApiLevel;
    public static int PREVIEW_SDK_INT => 0;
    public static string BASE_OS => "";
    public static string CODENAME => "REL";
    public static string INCREMENTAL => Device.SystemBuild;
    public static string RELEASE => Device.SystemRelease;
    public static string SDK => SDK_INT.ToString(CultureInfo.InvariantCulture);
    public static string SECURITY_PATCH => "";

    /// <summary>
    /// One "name: value" line per field, with no newline after the last. At level 33, both SDK and
    /// SDK_INT show 33.
    /// </summary>
    public static string ALL_VERSION =>
        string.Join(
            '\n',
            $"BASE_OS: {BASE_OS}",
            $"CODENAME: {CODENAME}",
            $"INCREMENTAL: {INCREMENTAL}",
            $"PREVIEW_SDK_INT: {PREVIEW_SDK_INT}",
            $"RELEASE: {RELEASE}",
            $"SDK: {SDK}",
            $"SDK_INT: {SDK_INT}",
            $"SECURITY_PATCH: {SECURITY_PATCH}"
        );
}
