using Duskmarch.Game.Combat.Pets;
using Duskmarch.Game.Competitive.Arena;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Pets;

namespace Duskmarch.Game.Battle.Hud;

// The pet gauges. Hits taken drain one; when it is empty the pet can be called, and a cooldown follows.
public sealed partial class UIGamePlay
{
    private const float PetDrainPerHit = 0.05f;
    private const float PetDrainSeconds = 0.4f;
    private const TypePet OpponentsPet = TypePet.pet3;

    public OnScreenButton btnPet = null!;
    public Image imgIconPet = null!;

    /// <summary>The shade over the portrait, which is the hero's gauge.</summary>
    public Image imgFillPet = null!;
    public Node glowPet = null!;
    public Label txtTimerUsePet = null!;

    public float coolDownUsePetPlayer = 30;
    public float coolDownUsePetEnemy = 30;

    private float ratioUsePet;
    private float ratioUsePetEnemy;
    private float timerUsePetPlayer;
    private bool canUsePetPlayer;
    private bool canUsePetEnemy;
    private Tween? fillPet;
    private TimedCall? _petCooldown;
    private TimedCall? _enemyPetCooldown;

    private static PetInfosInGame? EquippedPet => DataControl.Ins.dataPet.FindPet((TypePet)UIPet.PetEquip);

    private bool IsPetReady => canUsePetPlayer && imgFillPet.FillAmount <= 0;

    /// <summary>
    /// Lights the button exactly when a press would call the pet, read from the fight as it stands after the frame's
    /// work. A hero that lies dead cannot call, so the gauge that its last hit emptied stays dark until a revive. Nor can
    /// a hero call in a pause, after a win, or once anything else has stopped the fight.
    /// </summary>
    protected override void OnLateFrame() =>
        glowPet.IsActive = IsPetReady && Game.spawnManager.playerControl is { CanCallPet: true };

    public void LoadUsePet()
    {
        var pet = EquippedPet;
        (imgIconPet.Picture, btnPet.Node.IsActive) = (pet?.icon, pet is not null);
        if (pet is not null)
            BattleContent.Warm((TypePet)UIPet.PetEquip);
        RefillPetGauge();
        EndPetCooldown();
    }

    public void CheckUsePet()
    {
        if (!btnPet.Node.IsActive || !canUsePetPlayer || IsPetReady)
            return;
        ratioUsePet += PetDrainPerHit;
        fillPet?.Kill();
        fillPet = imgFillPet.FillTo(1 - ratioUsePet, PetDrainSeconds);
    }

    public void OnClickPet()
    {
        if (!IsPetReady)
            return;
        StartCountPetPlayer();
        RefillPetGauge();
        PetBase.Summon((TypePet)UIPet.PetEquip, Game.spawnManager.playerControl.Node, isEnemy: false);
    }

    public void LoadUsePetEnemy(bool isTest)
    {
        _enemyPetCooldown?.Cancel();
        (ratioUsePetEnemy, canUsePetEnemy) = (0, isTest || CanvasArena.Opponent is { pet: not 0 });
        if (canUsePetEnemy)
            BattleContent.Warm(OpponentsPet);
    }

    /// <summary>The opponent's gauge is not shown, and it calls its pet as soon as it can.</summary>
    public void CheckUsePetEnemy()
    {
        if (!canUsePetEnemy)
            return;
        CanvasArena.Opponent?.pet = (int)OpponentsPet;
        ratioUsePetEnemy += PetDrainPerHit;
        if (ratioUsePetEnemy >= 1)
            OnClickPetEnemy();
    }

    private void RefillPetGauge()
    {
        fillPet?.Kill();
        (ratioUsePet, imgFillPet.FillAmount) = (0, 1);
    }

    private void StartCountPetPlayer()
    {
        (canUsePetPlayer, timerUsePetPlayer) = (false, coolDownUsePetPlayer);
        _petCooldown = Repeat(1, 1, CountCooldownPlayer);
        CountCooldownPlayer();
    }

    private void CountCooldownPlayer()
    {
        if (CanvasGamePlay.Ins.popupControl.goMoreLive.IsActive)
            return;
        if (timerUsePetPlayer <= 0)
            EndPetCooldown();
        else
            txtTimerUsePet.Text = $"{--timerUsePetPlayer}";
    }

    private void EndPetCooldown()
    {
        _petCooldown?.Cancel();
        (canUsePetPlayer, txtTimerUsePet.Text) = (true, "");
    }

    private void StartCountPetEnemy()
    {
        canUsePetEnemy = false;
        _enemyPetCooldown = Schedule(coolDownUsePetEnemy, CountCooldownEnemy);
    }

    private void CountCooldownEnemy() => canUsePetEnemy = true;

    private void OnClickPetEnemy()
    {
        StartCountPetEnemy();
        ratioUsePetEnemy = 0;
        if (Game.spawnManager.playerControlEnemy is { } opponent)
            PetBase.Summon(OpponentsPet, opponent.Node, isEnemy: true);
    }
}
