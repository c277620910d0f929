// PENDING: owner replaces this
namespace Vumo;

public sealed class Vumo_Text : Component
{
    public void SetText(string text) => Node.Require<Text>().Value = text;
}
