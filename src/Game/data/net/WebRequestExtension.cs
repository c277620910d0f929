public static class WebRequestExtension
{
    /// <summary>Leaves the header out when its value is empty or could not be sent.</summary>
    public static void SafeSetRequestHeader(this HttpRequestMessage request, string name, string? value)
    {
        if (!string.IsNullOrEmpty(value) && value.All(letter => letter is >= ' ' and <= '~'))
            request.Headers.TryAddWithoutValidation(name, value);
    }
}
