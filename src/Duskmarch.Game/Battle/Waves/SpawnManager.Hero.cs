/*
 * Brings on the player's hero and sets the camera for the mode. ReStartMap calls SpawnPlayer,
 * which resets the coin tally, spawns and loads the hero and fills the controls. AppearPlayer is
 * handed to the loading overlay as a callback and starts the hero's entrance.
 */
using Duskmarch.Game.Hosting;

namespace Duskmarch.Game.Battle.Waves;

public sealed partial class SpawnManager
{
    private const float ArenaFieldOfView = 50;

    /// <summary>Fighters appear a little above the ground and drop onto it.</summary>
    private const float SpawnHeight = -1.7f;

    private static readonly Vector2 HeroStart = new(-2.81f, SpawnHeight);
    private static readonly Vector2 FollowOffset = new(0, -1);

    /// <summary>The coins dropped in this attempt, and the level's cap on them.</summary>
    public int currentCoinEnemy;
    public int maxCoinEnemy;

    private void SpawnPlayer(HeroType typeHero)
    {
        var map = MapControl.Ins;
        currentCoinEnemy = 0;
        // Without a drop entry the cap is 0, which still lets one campaign drop through, because
        // the tally must exceed the cap to stop it.
        maxCoinEnemy = DataControl.Ins.dataItemDrop.Find(map.stage, map.level)?.maxCoin ?? 0;
        Overlays.Loading(AppearPlayer);
        Overlays.imgBlood.Hide();

        var definition = DataControl.Ins.LoadDataHero(typeHero) ?? DataControl.Ins.StarterHero;
        // Taken from the definition, not the argument, since an unknown type falls back to the
        // starter hero.
        heroType = definition.heroType;
        BattleContent.Warm(heroType);
        var hero = playerControl = definition.template.Spawn<PlayerControl>(HeroStart);
        // Needs playerControl to be assigned already, as the camera follows a point on the hero.
        AimCamera();
        hero.LoadDataHero();
        hero.score = map.isContinueTournamnet ? DataControl.HighScoreTournament : 0;
        Game.uiGamePlay.UpdateScore();

        foreach (var skillObject in hero.listObjectSkill)
            skillObject?.Spawn(Vector2.Zero).Recycle();
        Game.inputControl.LoadSkill(hero.level, hero.listSkillHero, hero.iconAtk, hero.iconDash, hero.iconJump);
    }

    private void AimCamera()
    {
        var camera = Game.cameraControl;
        if (Mode == ModeGame.Arena)
        {
            camera.SetFieldOfView(ArenaFieldOfView);
            // The view is fixed, but pets keep within its bounds.
            const float edge = StageTemplate.ArenaWall + StageTemplate.ViewPastWall;
            // The right bound goes first, then the left.
            camera.SetBound(edge, -edge);
            return;
        }
        camera.SetTarget(playerControl.posFollow);
        camera.followCamera.TargetOffset = FollowOffset;
        // Outside the arena there must be at least one checkpoint; the first one alone sets the
        // bounds.
        camera.SetBound(checkpoints[0].checkRight.X, checkpoints[0].checkLeft.X);
        camera.SetFieldOfView(WorldCamera.DefaultFieldOfView);
    }

    private void AppearPlayer()
    {
        playerControl.StartAppear();

        // Showing the controls anew drops any press that was made behind the cover.
        foreach (var controls in Overlays.parentControl)
        {
            controls.Hide();
            controls.Show();
        }
        if (Mode == ModeGame.Arena)
            Game.uiGamePlay.ReadyArena();
    }
}
