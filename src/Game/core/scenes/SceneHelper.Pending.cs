// PENDING: owner deletes this
namespace Quillmoor;

public static partial class SceneHelper
{
    public static Task LoadHomeScene(float delay, Node? customLoading = null) => Task.CompletedTask;
}
