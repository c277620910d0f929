/// <summary>A live event's counter in the level, to which the event's goods fly.</summary>
public abstract class EventCounter : Component
{
    public abstract void Shake();

    public abstract void PlayCollectParticle();

    public abstract void SetCount(int count);
}
