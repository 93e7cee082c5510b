using Quorvane.Content.Data;
using Quorvane.Content.Models;
using Quorvane.Content.Scenes;
using Quorvane.Content.Screens;
using Quorvane.Content.Sounds;
using Quorvane.Content.Templates;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using Quorvane.Game.Services;
using Quorvane.Online;

namespace Quorvane.Content;

/// <summary>The way into the game for whatever hosts a world: the program, a tool or a test.</summary>
public static class GameContent
{
    private const string SettingsFile = "appsettings.json";

    private static readonly Lazy<ConfigInstance> Records = new(() => Balance.Read(DataFiles.Shipped));

    /// <summary>
    /// Begins to read the data files on another thread, while the host opens its window. A fault shows in <see cref="Install"/>.
    /// </summary>
    public static void Preload() => Task.Run(() => Records.Value);

    /// <summary>Starts the game's services in a world and makes its scenes known. The host then loads the first.</summary>
    /// <exception cref="ConfigException">A data file or a setting is wrong.</exception>
    public static void Install(World world)
    {
        if (!DataEncryptFunc.hasKey)
            throw new ConfigException(SettingsFile, "Save:currentKey must be 32 bytes in Base64, and Save:currentIV 16.");

        HeroFigures.AddPictures();
        GunModels.AddPictures();
        ModePictures.AddPictures();
        Logo.AddPicture();
        VehicleModels.AddPictures();

        var services = new Node("Services");
        services.Add(new GameInit
        {
            configInstanceOb = Records.Value,
            adsManagerInstanceOb = ServiceTemplates.Ads,
            soundManagerInstanceOb = SoundBank.Manager,
            logDebug = ServiceTemplates.ErrorLog,
            steamworkPrefab = ServiceTemplates.ClientOf(OpenBackend()),
            versionCanvasPrefab = VersionLabel.Template,
            saveTipsPrefab = HudTips.SaveTips,
        });
        world.Add(services);

        world.Scenes.Register(SceneNames.menu, MenuScene.Build);
        world.Scenes.Register(SceneNames.game, GameScene.Build);
        world.Scenes.Register(SceneNames.test, TestScene.Build);
    }

    private static IBackend OpenBackend()
    {
        try
        {
            return Backends.open();
        }
        catch (ArgumentException wrongSetting)
        {
            throw new ConfigException(SettingsFile, wrongSetting.Message);
        }
    }
}
