/*
 * Builds the sentry and the flash it receives as effDef. Build fills in the stats, mounts the
 * component on the node, then hangs the ward collider on its rig. Build reads BlockFlash, which is
 * initialised after Enemy, so it must not run before the type's static initialisers have finished.
 */
namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The sentry, and the flash of its shield.</summary>
public static class Enemy5Template
{
    public static readonly Template Enemy = new("Enemy5", Build);

    private const string Ward = "ward";

    private static readonly Color GhostLight = Color.Hex(0xa8ffee).WithAlpha(0.7f);
    private static readonly Template BlockFlash = new("BlockFlash", BuildBlockFlash);

    private static void Build(Node node)
    {
        var sentry = new Enemy5
        {
            nameEnemy = "Hollow Sentry",
            hpStart = 490,
            attackStart = 32,
            exp = 22,
            expTournament = 9,
            scoreTournament = 3,
            moveSpeed2 = 1.3f,
            offsetXAtt = 3,
            timeAttack = 2.2f,
            offsetMoveAtk = 4.5f,
            timeMoveAtk = 0.55f,
            velocityPush = new Vector2(1, 0),
            effDef = BlockFlash,
        };
        node.AddEnemy(sentry, "Enemies/Enemy5", new Vector2(0.7f, 1.6f)).WithTriggers("atk");
        // The initialiser above leaves posEff and ani unset. The lines from here on use the
        // mounted sentry and its rig, so they stay after AddEnemy.
        sentry.posEff = sentry.AddAnchorOn("shield");
        sentry.ani.GhostColor = GhostLight;
        AddWard(sentry.ani);
    }

    // While it braces behind its shield after a block, the shield stops the hero's shots.
    private static void AddWard(Rig rig) => rig.Node.AddChild(Ward, node =>
        {
            // The collider takes its size and centre from the rig's own ward, so no measurements
            // have to be kept in step here.
            var box = rig.Bind(Ward, node);
            node.Layer = Layers.Enemy;
            node.Add(new BoxCollider(box.Size) { Offset = box.Centre });
            node.Add<CollistionEnemy>();
        });

    private static void BuildBlockFlash(Node node)
    {
        node.Add(new Rig("Enemies/Signs") { SortLayer = SortingLayers.Effects });
        node.Add(new ShowingSound(TypeClip.enemy15Damkiem));
        node.Add(new EffectRecycle { animationName = "block" });
    }
}
