// PENDING: owner replaces this
public class CallBridge : Component
{
    public static void Initialize() { }
}
