/// <summary>The reply of the server's release route.</summary>
public sealed class OnlinePuzzleReleaseRsp
{
    public OnlinePuzzleRelease? defaultPackage;
}
