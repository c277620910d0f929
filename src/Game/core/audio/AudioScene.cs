/// <summary>A group of clips that is loaded and released together.</summary>
public enum AudioScene
{
    Common = 0,
}
