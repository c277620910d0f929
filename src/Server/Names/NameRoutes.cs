namespace Zorbel.Server;

/// <summary>Names for the opponents that the game makes up, different ones at each call.</summary>
internal sealed class NameRoutes : Feature
{
    private const int MaxCount = 200;

    public override void Map(Routes routes) => routes.Get("user/getRandomNameList", List);

    private static IResult List(Call call)
    {
        var count = (int)call.IntegerArgument("size", 1, MaxCount);
        var names = MadeUpNames.All.ToArray();
        Random.Shared.Shuffle(names);
        return Reply.Done(new { list = names[..count] });
    }
}
