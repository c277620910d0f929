/// <summary>A manager that is told to forget the player on a sign-out or an account deletion.</summary>
public class BaseManager : Component, IGameManager
{
    public virtual ManagerStatus status { get; protected set; }

    public virtual void Startup() { }

    public virtual void ClearData() { }
}
