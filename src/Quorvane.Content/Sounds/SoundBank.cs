/*
 * Ties each sound recipe to a game sound type, a volume and, for effects, a room, and builds the
 * tables that the SoundManager plays from. Effect and Loop wrap the recipes in AudioClip objects
 * that hold a function, so building the tables synthesises nothing; the work is done when a clip
 * calls its function. Static fields initialise from top to bottom, and Effect reads TakeSpeeds
 * while the Effects table is being built, so TakeSpeeds must stay above it. Manager and Clips both
 * draw on the same three tables and so share the same clips.
 */
using Quorvane.Engine.Audio;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using static Quorvane.Game.Run.SoundManager;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Content.Sounds;

/// <summary>
/// Every clip of the game and its place in the mix: warnings and wounds on top, the hero's gun below them, and all
/// that happens many times a second at the bottom. Clips load in the order of these tables, so the menu's come first.
/// </summary>
public static class SoundBank
{
    /// <summary>How much faster or slower each further take of an effect is played.</summary>
    private static readonly double[] TakeSpeeds = [1, 1.045, 0.955, 1.02, 0.92, 1.085];

    /// <summary>
    /// Each entry takes an array of clips, here with a single one, and Clips flattens these arrays.
    /// The themes are passed as method groups and not called, so a song is not rendered while the
    /// table is built. The volume goes to the BGMInfo and leaves the rendered clip as it is.
    /// </summary>
    public static readonly BGMInfo[] Music =
    [
        new([Loop("MenuTheme", MenuTheme.Record)], BGMType.MainMenu, volume: 0.65f),
        new([Loop("FightTheme", FightTheme.Record)], BGMType.Fight1, volume: 0.55f),
        new([Loop("VictoryTheme", VictoryTheme.Record)], BGMType.Win, volume: 0.7f),
    ];

    /// <summary>
    /// An ambience holds one clip and not an array, which is why Clips uses Select for this table
    /// and SelectMany for the other two.
    /// </summary>
    public static readonly AmbInfo[] Ambience =
    [
        new(Loop("DuskAmbience", Ambiences.Dusk), AmbType.mainMenu, volume: 0.2f),
        new(Loop("StreetAmbience", Ambiences.Streets), AmbType.Fight, volume: 0.26f),
    ];

    /// <summary>
    /// The sound type of a row also names its clips and sets their seeds, so two rows of one type
    /// would share both. A row may ask for at most as many takes as TakeSpeeds has entries, six,
    /// which ZombDie uses in full; a seventh would throw while the class initialises and make the
    /// whole bank unusable. Volume is kept in the SoundInfo, while trim is worked into the clip, so
    /// a change to one does not carry over to the other. CarLoop skips Effect, because its recipe
    /// returns a Mixdown that has to be mastered as a loop and not as a one-shot.
    /// </summary>
    public static readonly SoundInfo[] Effects =
    [
        Effect(SoundType.Click, InterfaceSounds.Confirm, Room.Close, volume: 0.45f),
        Effect(SoundType.Cancel, InterfaceSounds.Cancel, Room.Close, volume: 0.45f),
        Effect(SoundType.ChooseChange, InterfaceSounds.Highlight, Room.Close, volume: 0.3f, takes: 3),
        Effect(SoundType.GamepadChange, InterfaceSounds.FocusMoves, Room.Close, volume: 0.3f, takes: 3),
        Effect(SoundType.LevelUpClick, InterfaceSounds.CardTaken, Room.Hall, volume: 0.65f),
        Effect(SoundType.GainClick, InterfaceSounds.Gain, Room.Hall, volume: 0.55f),
        Effect(SoundType.CostClick, InterfaceSounds.Pay, Room.Street, volume: 0.45f),
        Effect(SoundType.GameStart, InterfaceSounds.Start, Room.Hall, volume: 0.3f, trim: 1.5),
        Effect(SoundType.GameOver, InterfaceSounds.Defeat, Room.Hall, volume: 1, isCue: true),
        Effect(SoundType.GameWin, InterfaceSounds.Victory, Room.Hall, volume: 2, trim: 0.5, isCue: true),
        Effect(SoundType.GameOverCarryMoney, InterfaceSounds.CountMoney, Room.Street, volume: 0.35f),
        Effect(SoundType.GetAchievement, InterfaceSounds.Achievement, Room.Hall, volume: 0.75f, isCue: true),
        Effect(SoundType.SkillReady, InterfaceSounds.SkillReady, Room.Hall, volume: 0.55f, isCue: true),
        Effect(SoundType.ThreanUp, InterfaceSounds.ThreatRises, Room.Square, volume: 1, isCue: true),
        Effect(SoundType.BossAppearWarning, InterfaceSounds.BossWarning, Room.Square, volume: 1.1f, isCue: true),
        Effect(SoundType.FinalStageWarning, InterfaceSounds.FinalWarning, Room.Square, volume: 1.1f, isCue: true),
        Effect(SoundType.GuardCountDown, InterfaceSounds.CountDown, Room.Street, volume: 0.75f, isCue: true),
        Effect(SoundType.GuardWaveDone, InterfaceSounds.WaveDone, Room.Hall, volume: 0.9f, isCue: true),

        Effect(SoundType.HandGunShot, GunSounds.HandGun, Room.Street, volume: 0.45f, takes: 4, trim: 0.55),
        Effect(SoundType.UziShot, GunSounds.Uzi, Room.Street, volume: 0.4f, takes: 4, trim: 0.45),
        Effect(SoundType.RevolverShot, GunSounds.Revolver, Room.Street, volume: 0.6f, takes: 3, trim: 0.7),
        Effect(SoundType.ShotGunShot, GunSounds.Shotgun, Room.Street, volume: 0.6f, takes: 3, trim: 0.75),
        Effect(SoundType.SingleRifleShot, GunSounds.Rifle, Room.Street, volume: 0.5f, takes: 4, trim: 0.55),
        Effect(SoundType.LaserGunShot, GunSounds.Laser, Room.Street, volume: 0.5f, takes: 3, trim: 0.5),
        Effect(SoundType.RocketShot, GunSounds.Rocket, Room.Street, volume: 0.6f, takes: 3, trim: 0.65),
        Effect(SoundType.SpotGunShot, GunSounds.Launcher, Room.Street, volume: 0.6f, takes: 3, trim: 0.65),
        Effect(SoundType.TankShoot, GunSounds.Cannon, Room.Square, volume: 0.8f, takes: 3, trim: 0.85),
        Effect(SoundType.HandGunReload, GunSounds.HandGunReload, Room.Close, volume: 0.5f, takes: 3),
        Effect(SoundType.RevolverReload, GunSounds.RevolverReload, Room.Close, volume: 0.5f, takes: 3),
        Effect(SoundType.ShotGunReload, GunSounds.ShotgunReload, Room.Close, volume: 0.5f, takes: 3),
        Effect(SoundType.M4Reload, GunSounds.RifleReload, Room.Close, volume: 0.5f, takes: 3),
        Effect(SoundType.BulletHitBuild, GunSounds.HitWall, Room.Street, volume: 0.3f, takes: 3),
        Effect(SoundType.BulletHitBuildAdd, GunSounds.Ricochet, Room.Street, volume: 0.12f, takes: 4),
        Effect(SoundType.BulletHitObs, GunSounds.HitProp, Room.Close, volume: 0.3f, takes: 4),

        Effect(SoundType.BodyHit, HordeSounds.Hit, Room.Close, volume: 0.34f, takes: 5),
        Effect(SoundType.BodyCirtHit, HordeSounds.CriticalHit, Room.Close, volume: 0.45f, takes: 4),
        Effect(SoundType.BodyCirtHitAdd, HordeSounds.CriticalRing, Room.Street, volume: 0.2f, takes: 3),
        Effect(SoundType.ZombDie, HordeSounds.WalkerDies, Room.Street, volume: 0.36f, takes: 6),
        Effect(SoundType.DogDie, HordeSounds.DogDies, Room.Street, volume: 0.3f, takes: 3),
        Effect(SoundType.RangeDie, HordeSounds.FlyerDies, Room.Street, volume: 0.33f, takes: 3),
        Effect(SoundType.SpiderDie, HordeSounds.SpiderDies, Room.Close, volume: 0.36f, takes: 3),
        Effect(SoundType.EliteDeath, HordeSounds.EliteDies, Room.Square, volume: 0.7f, takes: 3),
        Effect(SoundType.ZombAmbSound, HordeSounds.Moans, Room.Square, volume: 0.3f, takes: 4),
        Effect(SoundType.GroupRushTip, HordeSounds.Swarm, Room.Square, volume: 0.85f, isCue: true),
        Effect(SoundType.RushBoomTip, HordeSounds.BomberPrimes, Room.Street, volume: 0.85f, takes: 3, isCue: true),

        Effect(SoundType.HeroDamage, HeroSounds.Hurt, Room.Street, volume: 1.3f, takes: 3, isCue: true),
        Effect(SoundType.ManDeath, HeroSounds.ManDies, Room.Square, volume: 1, isCue: true),
        Effect(SoundType.WomenDeath, HeroSounds.WomanDies, Room.Square, volume: 1, isCue: true),
        Effect(SoundType.GetHealth, HeroSounds.Heal, Room.Hall, volume: 0.6f),
        Effect(SoundType.LevelUp, HeroSounds.LevelUp, Room.Hall, volume: 0.5f, trim: 1.7, isCue: true),
        Effect(SoundType.LevelUpAdd, HeroSounds.LevelUpShimmer, Room.Hall, volume: 0.5f, isCue: true),
        Effect(SoundType.Reborn, HeroSounds.Reborn, Room.Hall, volume: 1.1f, isCue: true),
        Effect(SoundType.SkillBase, HeroSounds.Skill, Room.Hall, volume: 0.8f),
        Effect(SoundType.BeginChest, HeroSounds.Unlocking, Room.Street, volume: 0.5f),
        Effect(SoundType.OpenChest, HeroSounds.ChestOpens, Room.Street, volume: 0.7f, takes: 3),
        Effect(SoundType.GetChestSkill, HeroSounds.Prize, Room.Hall, volume: 0.65f),
        Effect(SoundType.DestUnlockBegin, HeroSounds.TowerStarts, Room.Square, volume: 0.85f, isCue: true),
        Effect(SoundType.DestUnlockEnd, HeroSounds.TowerDone, Room.Hall, volume: 1, isCue: true),

        Effect(SoundType.FlyRobotShot, EquipmentSounds.DroneShot, Room.Close, volume: 0.2f, takes: 3),
        Effect(SoundType.StandGunShot, EquipmentSounds.TurretShot, Room.Street, volume: 0.3f, takes: 3),
        Effect(SoundType.EleBoom, EquipmentSounds.Nova, Room.Street, volume: 0.4f, takes: 3),
        Effect(SoundType.FireShot, EquipmentSounds.FlameThrower, Room.Street, volume: 0.4f, takes: 3),
        Effect(SoundType.LaserShot, EquipmentSounds.Beam, Room.Street, volume: 0.3f, takes: 3),
        Effect(SoundType.ShildBroken, EquipmentSounds.ShieldBreak, Room.Hall, volume: 1, takes: 3, isCue: true),
        Effect(SoundType.EnergyBallShoot, EquipmentSounds.EnergyBall, Room.Street, volume: 0.35f, takes: 3),
        Effect(SoundType.SwordWave, EquipmentSounds.SwordWave, Room.Street, volume: 0.35f, takes: 3),

        Effect(SoundType.BucketBoom, BlastSounds.Explosion, Room.Square, volume: 0.7f, takes: 4),
        Effect(SoundType.ObsBoom, BlastSounds.PropBreaks, Room.Street, volume: 0.55f, takes: 3),
        Effect(SoundType.BuildBoom, BlastSounds.BuildingFalls, Room.Square, volume: 0.8f, takes: 3),
        Effect(SoundType.BuildBoomAdd, BlastSounds.BuildingDebris, Room.Street, volume: 0.35f, takes: 3),
        Effect(SoundType.BoomClickTip, BlastSounds.Fuse, Room.Close, volume: 0.65f, isCue: true),
        Effect(SoundType.NestBoom, BlastSounds.NestBursts, Room.Square, volume: 0.9f),
        Effect(SoundType.GuardBoom, BlastSounds.Shockwave, Room.Square, volume: 1),

        Effect(SoundType.BossMeleeAtk, BossSounds.Charge, Room.Square, volume: 1.1f, takes: 3, isCue: true),
        Effect(SoundType.BossRangeAtk, BossSounds.GunnerWindsUp, Room.Street, volume: 1.1f, takes: 3, isCue: true),
        Effect(SoundType.BossSpRangeAtk, BossSounds.RollerWindsUp, Room.Street, volume: 1.1f, takes: 3, isCue: true),
        Effect(SoundType.BossSpMeleeAtk, BossSounds.Roll, Room.Street, volume: 1, takes: 3, isCue: true),
        Effect(SoundType.BossStep, BossSounds.Step, Room.Street, volume: 0.6f, takes: 3),
        Effect(SoundType.BossDeath, BossSounds.DeathRoar, Room.Square, volume: 1, isCue: true),
        Effect(SoundType.BossDeathAdd, BossSounds.DeathBlasts, Room.Square, volume: 0.85f),

        Effect(SoundType.CarUp, VehicleSounds.GetIn, Room.Street, volume: 0.7f),
        Effect(SoundType.CarDown, VehicleSounds.GetOut, Room.Street, volume: 0.6f),
        Effect(SoundType.CarHitBody, VehicleSounds.HitBody, Room.Close, volume: 0.6f, takes: 4),
        Effect(SoundType.CarHitObs, VehicleSounds.Crash, Room.Street, volume: 0.7f, takes: 3),
        Effect(SoundType.CarHitObsBuildAdd, VehicleSounds.CrashRubble, Room.Street, volume: 0.45f, takes: 3),
        Effect(SoundType.CallCarSkill, VehicleSounds.Delivery, Room.Street, volume: 0.7f),
        Effect(SoundType.HeliCallSkill, VehicleSounds.Helicopter, Room.Street, volume: 0.8f),
        Effect(SoundType.HeliShoot, VehicleSounds.Strafe, Room.Square, volume: 0.5f, takes: 3),
        Effect(SoundType.PlaneBoomSkill, VehicleSounds.Bomber, Room.Square, volume: 0.85f),
        new([Loop(nameof(SoundType.CarLoop), VehicleSounds.Driving)], SoundType.CarLoop, volume: 0.4f),
    ];

    /// <summary>
    /// The manager receives the arrays themselves and not copies, so the clips it plays are the
    /// very objects that Clips lists. The node function creates a new SoundManager at each call,
    /// but these all share the same tables.
    /// </summary>
    public static readonly Template<SoundManager> Manager = new("SoundManager", node => node.Add(new SoundManager
    {
        soundInfos = Effects,
        bgmInfos = Music,
        ambInfos = Ambience,
    }));

    /// <summary>
    /// Each read builds a new list, though the clips in it stay the same objects. The order is
    /// music, then ambience, then effects, each in the order of its table, with the takes of an
    /// effect next to each other. Moving a row therefore moves its clips in this list.
    /// </summary>
    public static IEnumerable<AudioClip> Clips =>
        [.. Music.SelectMany(music => music.bgm), .. Ambience.Select(ambience => ambience.amb),
            .. Effects.SelectMany(effect => effect.sound)];

    /// <param name="takes">The number of variants, for a sound that repeats.</param>
    /// <param name="trim">Scales the clip itself, for a sound that the rules play at a volume of their own.</param>
    /// <param name="isCue">Whether it must be heard through a full horde.</param>
    private static SoundInfo Effect(
        SoundType type, Func<Take, Signal> recipe, Room room, float volume, int takes = 1, double trim = 1, bool isCue = false)
    {
        // The slice picks one speed per take: three takes give 1, 1.045 and 0.955. The first speed
        // is 1, so a sound with a single take keeps its natural pitch and length. All takes carry
        // the same clip name. The inner function keeps its own speed and take, so it gives the
        // right variant however late it is called.
        var clips = TakeSpeeds[..takes].Select((speed, take) => new AudioClip(type.ToString(), () =>
        {
            // Multiplying by the number of speeds leaves each type a block of six seeds, so no two
            // takes of different types collide: type 10 has 60 to 65 and type 11 starts at 66. The
            // seed does not depend on the row's place in the table, but it does depend on the
            // number behind the type. Renumbering the types, or adding a speed to TakeSpeeds,
            // would reseed the effects and could change how they sound.
            var dry = recipe(new Take(seed: (int)type * TakeSpeeds.Length + take)).Speed(speed);
            // The speed change comes before mastering, so it alters the recipe's own sound and not
            // the room around it.
            return Mastering.OneShot(dry, room, trim);
        })
        {
            // The flag is set on each take, so a cue stays a cue whichever variant is played.
            IsCue = isCue,
        });
        // Select is lazy and would make new clips at each pass. Spreading it into an array here
        // runs it once and fixes the set of clips that the manager and Clips share.
        return new SoundInfo([.. clips], type, volume);
    }

    /// <summary>
    /// Calls record inside the function, so the Mixdown is made only when the clip asks for its
    /// sound. There are no takes, seed or speed here: a loop has one version, and its recipe
    /// receives no Take from this class.
    /// </summary>
    private static AudioClip Loop(string name, Func<Mixdown> record) => new(name, () => Mastering.Loop(record()));
}
