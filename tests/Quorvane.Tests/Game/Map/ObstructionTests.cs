namespace Quorvane.Tests.Game.Map;

public sealed class ObstructionTests : MapTest
{
    private static readonly Vector3 Crossing = new(-14, 0, -14);

    [Fact]
    public void A_building_falls_and_counts_once_however_often_it_is_hit()
    {
        StartInCity();
        var building = Obstructions.First(obstruct => obstruct.isBuild);

        building.getDamage(building.originHealth - 1);
        Assert.False(building.statsData.isDestroyed);
        for (var i = 0; i < 20; i++)
            building.getDamage(1);

        Assert.Equal(1, GridObstruct.s_obstructDestroyNum);
        Assert.InRange(Run.enemyManager.enemySet.Count, 0, 4);
        Assert.False(building.obsCollider.Enabled);
        Assert.True(building.ruinVFX[0].Active);
    }

    [Fact]
    public void Half_of_all_buildings_let_out_walkers()
    {
        StartInCity();
        var building = Obstructions.First(obstruct => obstruct.isBuild);

        for (var i = 0; i < 400; i++)
        {
            building.init(building.freshStats);
            building.getDamage(building.originHealth);
        }

        Assert.InRange(Run.enemyManager.enemySet.Count / 4, 170, 230);
    }

    [Fact]
    public void A_barrel_blows_up_a_second_after_it_breaks_and_takes_its_neighbours_along()
    {
        StartInCity();
        var (barrel, neighbour) =
            (Props.Barrel.AddTo(NewNode("Barrel", Crossing)), Props.Barrel.AddTo(NewNode("Barrel", Crossing + Vector3.UnitX * 2)));
        var walker = Run.enemyManager.generateEnemy(CharacterType.NormalZomb, Crossing + Vector3.UnitZ * 2, absoluteGenerate: true)!;

        barrel.getDamage(barrel.originHealth);
        Seconds(0.9f);
        barrel.getDamage(barrel.originHealth);
        Assert.False(barrel.statsData.isDestroyed || walker.isDead);

        Seconds(0.3f);
        Assert.True(barrel.statsData.isDestroyed && walker.isDead);
        Assert.False(neighbour.statsData.isDestroyed);

        Seconds(1.5f);
        Assert.True(neighbour.statsData.isDestroyed);
        Assert.Equal((2, 0), (Platform.Audio.Count(nameof(SoundType.BucketBoom)), GridObstruct.s_obstructDestroyNum));
    }

    [Fact]
    public void A_building_is_see_through_only_while_it_hides_the_hero()
    {
        StartInCity();
        var building = Homes.Flats.AddTo(NewNode("Flats", Crossing));

        GoTo(Crossing + Vector3.UnitZ * 5);
        Assert.Equal(Material.SeeThrough, building.meshs[0].Material);

        GoTo(Crossing - Vector3.UnitZ * 4.2f);
        Assert.Equal(Material.Lit, building.meshs[0].Material);
    }

    [Theory]
    [InlineData(GamePlayInstance.GameplayMode.Classic, false)]
    [InlineData(GamePlayInstance.GameplayMode.BroodWar, true)]
    public void Creep_grows_only_in_BroodWar(GamePlayInstance.GameplayMode mode, bool infested)
    {
        StartInCity(mode);
        var tree = Props.Tree.AddTo(NewNode("Tree", Crossing));
        tree.init(tree.freshStats);

        Assert.Equal(infested ? Props.Tree.Infested : Props.Tree.Mesh, Assert.Single(tree.meshs, view => view.IsLive).Mesh);
    }
}
