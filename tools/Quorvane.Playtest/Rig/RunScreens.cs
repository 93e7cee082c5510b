namespace Quorvane.Playtest;

/// <summary>
/// The HUD of a run as the classes that draw it. The rules know each part only by what they tell it; the bot, the gallery
/// and the tests look at what it shows.
/// </summary>
public static class RunScreens
{
    extension(GamePlayInstance run)
    {
        public HeroStateGUI heroStateView => (HeroStateGUI)run.heroStateGUI;

        public ScoreBoardGUI scoreBoardView => (ScoreBoardGUI)run.scoreBoardGUI;

        public ThreatenGUI threatView => (ThreatenGUI)run.threatenGUI;

        public GameOverPanel gameCompleteView => (GameOverPanel)run.gameCompleteGUI;

        public GameOverPanel gameOverView => (GameOverPanel)run.gameOverGUI;

        public GuardMap guardMapView => (GuardMap)run.guardMap;

        public MapTips mapTipsView => (MapTips)run.mapTips;

        public AchievementInGameTips achieveTipsView => (AchievementInGameTips)run.achieveTips;

        public HudOverlays overlaysView => (HudOverlays)run.overlays;
    }

    extension(MapGridCreator map)
    {
        public DestArrowGUI destArrowView => (DestArrowGUI)map.destArrowGUI;

        public InfoPanelGUI infoPanelView => (InfoPanelGUI)map.infoPanelGUI;
    }

    extension(InputManager input)
    {
        public MobileInput touchSticksView => (MobileInput)input._mobileInput;
    }

    extension(EquipSystem equipment)
    {
        public AimGUI aimView => (AimGUI)equipment.aimGUI;
    }
}
