namespace Zorbel.Dev;

public partial class Driver
{
    public string Look() => Scenes.Name;
}
