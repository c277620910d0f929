namespace Vumo.StreakLine;

/// <summary>The streak line. It is not running yet, and the registry holds no manager of it.</summary>
public abstract class BaseStreakLineManager : BaseManager;
