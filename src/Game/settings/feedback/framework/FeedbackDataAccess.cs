namespace Kelpo.Dialog;

/// <summary>What the framework's contact panel needs of a game: the form's values and its ways to answer.</summary>
public interface FeedbackDataAccess
{
    string GetApiKey();
    IReadOnlyList<string> GetOptions();
    string GetDescription();
    string GetEmail();
    void ContentIncompletedWarning();
    void EmailIncompletedWarning();
    void ProcessingPermissionDenied();
    void ImageFailedWarning();
    void ShowLoading();
    void DismissLoading();
    void ShowResultPanel(bool ok);
    PictureCell InstantiatePictureCell(Node parent);
}
