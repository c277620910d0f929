/// <summary>A manager that is told to forget the player on a sign-out or an account deletion.</summary>
public class BaseManager : Component, IGameManager, IPlayerDataOwner
{
    public virtual ManagerStatus status { get; protected set; }

    public virtual IEnumerable<string> PrefKeys => [];

    public virtual void Startup() { }

    public virtual void ClearData() { }
}
