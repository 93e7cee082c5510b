namespace Quorvane.Playtest;

/// <summary>Short cuts to the middle of a run, for pictures and benchmarks.</summary>
public static class Staging
{
    extension(GameRig game)
    {
        /// <summary>Goes straight into a run in which no wave comes. Its first frame has not run yet.</summary>
        public GamePlayInstance StartQuietRun(RunSetup? setup = null)
        {
            var run = game.StartRun(setup);
            run.enemyManager.pause = true;
            return run;
        }
    }

    extension(GamePlayInstance run)
    {
        /// <summary>Takes what is left of a card, and first of its parents if it is a unite.</summary>
        public void CompleteCard(BuilderItemType type)
        {
            var card = run.builderRewardManager.getReward(type);
            foreach (var recipe in run.builderRewardManager.getUniteItemList().Where(recipe => recipe.unite == card))
            {
                run.CompleteCard(recipe.first.itemType);
                run.CompleteCard(recipe.second.itemType);
            }

            while (!card.isUpdateFinal)
                run.takeCard(card.nextStep);
        }

        /// <summary>An enemy at an offset from the hero. It is worth nothing, so that no level-up stops the game.</summary>
        public EnemyBase SpawnExtra(CharacterType kind, Vector3 offset, float health)
        {
            var enemy = run.enemyManager.generateEnemy(kind, run.hero.pos.Flat + offset, absoluteGenerate: true)!;
            enemy.health = health;
            enemy.init();
            enemy.rewardScale = 0;
            return enemy;
        }
    }
}
