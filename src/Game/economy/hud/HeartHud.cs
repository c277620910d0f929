// PENDING: owner replaces this
public class HeartHud : Component
{
    public static HeartHud? Current => null;
}
