public static class ButtonExtensions
{
    /// <summary>Has the button ignore touches for a while; one that its screen disables meanwhile stays disabled.</summary>
    public static void DisableTouchForSeconds(this Button button, float duration) => button.RestFor(duration);

    public static void DoHide(this Button button)
    {
        button.Interactable = false;
        button.Node.GetOrAddComponent<CanvasGroup>().TweenFade(0, 0.2f).Then(() => button.Node.SetActive(false));
    }
}
