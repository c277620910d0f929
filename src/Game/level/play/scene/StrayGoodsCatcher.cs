/// <summary>Drops a goods that has got out of the field back in; a lost goal would make the level unwinnable.</summary>
public sealed class StrayGoodsCatcher : Component
{
    private const float Interval = 0.25f;
    private const float DropHeight = 5;

    /// <summary>How far inside a wall a goods may be while it is still being pushed out.</summary>
    private const float Slack = 1;

    private GameController _level = null!;
    private InvisibleWallController _walls = null!;
    private float _sinceCheck;

    public int CaughtCount { get; private set; }

    protected override void OnCreated()
    {
        _level = Node.Require<GameController>();
        _walls = Scenes.Root.Require<InvisibleWallController>("GameRoot/Walls");
    }

    protected override void OnFrame()
    {
        if (!_level.IsGameStart || (_sinceCheck += Time.Delta) < Interval)
            return;
        _sinceCheck = 0;
        foreach (var goods in _level.GoodsList)
        {
            if (!goods.IsKinematic && !IsInField(goods.Node.Position))
                PutBack(goods);
        }
    }

    private bool IsInField(Vector3 position)
    {
        var floor = _walls.Floor;
        return position.Y is > -Slack and < InvisibleWallController.LidHeight + Slack
            && MathF.Abs(position.X - floor.Center.X) < floor.Width / 2 + Slack
            && MathF.Abs(position.Z - floor.Center.Y) < floor.Height / 2 + Slack;
    }

    private void PutBack(Goods goods)
    {
        var centre = _walls.Floor.Center;
        goods.Node.Position = new Vector3(centre.X + Rng.Range(-1f, 1f), DropHeight, centre.Y + Rng.Range(-1f, 1f));
        goods.StopMoving();
        CaughtCount++;
    }
}
