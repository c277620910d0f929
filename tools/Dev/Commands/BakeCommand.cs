using System.CommandLine;
using Zorbel.Desktop;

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

    /// <summary>
    /// The splash's first frame as a window of that size shows it: the world booted with the splash, as the game's
    /// window boots it, and stepped once, in English.
    /// </summary>
    internal static byte[] DrawLaunchPicture(PixelSize size)
    {
        using var game = new Driver(
            new RunOptions
            {
                FirstScene = GameSetup.FirstScene,
                Language = Strings.FallbackLanguage,
                Size = size,
                ServerStartsEmpty = true,
            }
        );
        game.Frames();
        return Photographer.Take(size);
    }

    private static void Bake(RunOptions options)
    {
        // The heap's goods first: the launch pictures show them.
        using (new Driver(options))
        {
            foreach (var id in SplashController.HeapGoods)
                Write(SplashArt.HeapPicture(id), GoodsCatalog.Find(id)!.IconPng(SplashArt.LargePixels));
        }
        foreach (var size in LaunchPicture.Sizes)
            Write(LaunchPicture.Key(size), DrawLaunchPicture(size));
    }

    private static void Write(string key, byte[] png)
    {
        var path = Path.Combine(AssetCatalogue.FindFolder(), key);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png);
        Console.WriteLine(Path.GetRelativePath(Environment.CurrentDirectory, path));
    }
}
