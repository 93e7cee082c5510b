namespace Quorvane.Playtest;

/// <summary>Runs in which nothing happens but what a shot arranges.</summary>
internal static class QuietRuns
{
    extension(Studio studio)
    {
        /// <summary>No wave comes and the hero holds his fire.</summary>
        public GamePlayInstance StartQuietRun(RunSetup? setup = null)
        {
            var run = studio.Game.StartQuietRun(setup);
            SettingPanel.autoAtk = false;
            studio.Wait(1);
            return run;
        }

        /// <summary>Walkers around an offset from the hero. They give no experience, so no level-up gets in the way.</summary>
        public void AddWalkers(int count, Vector3 offset, float radius)
        {
            var run = GamePlayInstance.instance!;
            for (var i = 0; i < count; i++)
                run.enemyManager.generateEnemy(
                    CharacterType.NormalZomb, run.hero.pos + offset + Rng.Looks.InCircle(radius), absoluteGenerate: true, rewardScale: 0);
        }
    }
}
