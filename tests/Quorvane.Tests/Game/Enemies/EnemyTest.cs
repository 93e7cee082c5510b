namespace Quorvane.Tests.Game.Enemies;

/// <summary>A run in which nothing happens by itself: the hero holds his fire and no wave comes.</summary>
public abstract class EnemyTest : GameTest
{
    protected EnemyTest() => StartQuietRun();

    protected static EnemyManager Manager => Run.enemyManager;

    protected void StartQuietRun(RunSetup? setup = null, bool inCity = false)
    {
        if (Save.autoAtk)
            Save.changeAutoAtk();
        StartRun(setup, inCity);
        Manager.pause = true;
    }

    /// <summary>Lets everything pass through the buildings and props around the hero.</summary>
    protected void ClearStreet()
    {
        foreach (var collider in World.FindAll<Collider>())
            collider.Enabled &= collider.Layer != Layer.Obstacle;
    }

    /// <summary>An enemy at an offset from the hero.</summary>
    protected static EnemyBase Spawn(CharacterType kind = CharacterType.NormalZomb, float x = 0, float z = 8, int rewardScale = 1) =>
        Manager.generateEnemy(kind, Run.hero.pos + new Vector3(x, 0, z), absoluteGenerate: true, rewardScale)!;

    /// <summary>A walker that stands still, with all others, and outlasts what a test does to it.</summary>
    protected static EnemyBase Dummy(float x = 0, float z = 8)
    {
        Manager.enemyStopAction = true;
        var enemy = Spawn(x: x, z: z);
        enemy.health = 1000;
        enemy.init();
        return enemy;
    }

    protected static float DistanceToHero(EnemyBase enemy) => Vector3.Distance(enemy.pos, Run.hero.pos);

    /// <summary>Takes the shots in flight off the street, which would otherwise outlive what a test looks at.</summary>
    protected void ClearShots()
    {
        foreach (var shot in Spawned<SimpleBullet>())
            shot.destroySelf();
    }

    /// <summary>The active components of a class on the nodes at the top of the world, where pooled copies are.</summary>
    protected T[] Spawned<T>() where T : Component => [.. World.Roots.Where(node => node.Active).Select(node => node.Get<T>()).OfType<T>()];
}
