/// <summary>
/// Opens a page by passing its id and name to the platform class; both OpenFbPage overloads go
/// through OpenFbOnAnd.
/// </summary>
public static class FbHelper
{
    public static void OpenFbPage() =>
        OpenFbOnAnd(ProjectConstants.FACEBOOK_PAGE_ID, ProjectConstants.FACENOOK_PAGE_NAME);

    public static void OpenFbPage(string pageId, string username) => OpenFbOnAnd(pageId, username);

    public static void OpenFbOnAnd(string pageId, string username) =>
        CallBridge.PlatformClass.Call("openFbPage", pageId, username);
}
