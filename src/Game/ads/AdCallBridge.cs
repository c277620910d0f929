// PENDING: owner replaces this
public class AdCallBridge : Component
{
    public static void AdInitialize() { }
}
