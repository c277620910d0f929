namespace Zorbel.Platform;

/// <summary>A service's answer to one request: it arrives on a later frame, and only the first one given counts.</summary>
public sealed class Answer<T>(Action<T> receive)
{
    public bool IsGiven { get; private set; }

    public void Give(T value)
    {
        if (IsGiven)
            return;
        IsGiven = true;
        StandIn.Later(() => receive(value));
    }
}
