/// <summary>Names this assembly to the host, which looks in it for templates and assets.</summary>
public static class GameAssembly;
