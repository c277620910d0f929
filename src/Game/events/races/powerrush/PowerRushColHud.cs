/// <summary>The counter of the power rush in a level. The event is not running yet, so there is none.</summary>
public abstract class PowerRushColHud : EventCounter
{
    public static PowerRushColHud? Current => null;
}
