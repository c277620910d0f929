using System.CommandLine;

namespace Zorbel.Dev;

internal static class BakeCommand
{
    [DevCommand]
    internal static Command Create(RunSyntax syntax)
    {
        var command = new Command(
            "bake",
            "Draws the pictures that the assets keep of the models, such as the splash's heap of goods, after a model changed."
        );
        command.SetAction(parsed => Bake(syntax.Read(parsed)));
        return command;
    }

    private static void Bake(RunOptions options)
    {
        using var game = new Driver(options);
        var assets = AssetCatalogue.FindFolder();
        foreach (var id in SplashController.HeapGoods)
        {
            var path = Path.Combine(assets, SplashArt.HeapPicture(id));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, GoodsCatalog.Find(id)!.IconPng(SplashArt.LargePixels));
            Console.WriteLine(Path.GetRelativePath(Environment.CurrentDirectory, path));
        }
    }
}
