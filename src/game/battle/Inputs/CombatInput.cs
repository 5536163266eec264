using Orvik.Core;
using Orvik.Data;
using Orvik.Mobs;

namespace Orvik.Combat;

/// <summary>How the battle loop drives one fighter: enter, act until done, exit, and idle between rounds.</summary>
public abstract class CombatInput : Component
{
    public bool IsAlly { get; set; }

    public abstract void OnEnter();

    public abstract void OnAction();

    public abstract void OnIdle();

    public abstract void OnExit();

    public abstract bool IsDone();

    public abstract bool IsDead();

    public abstract AIType GetAiType();

    public abstract void SetAi(CombatAI? combatAi);

    public abstract Countryball GetCountryball();

    public static List<CombatInput> GetAllies() => [.. CombatManager.Instance.Allies];

    public static List<CombatInput> GetEnemies() => [.. CombatManager.Instance.Enemies];

    public static List<CombatInput> GetAlliesAlive() => CombatManager.Instance.GetAlliesAlive();

    public static List<CombatInput> GetEnemiesAlive() => CombatManager.Instance.GetEnemiesAlive();
}

/// <summary>A computer-run fighter, which asks its combat AI.</summary>
public class CombatInputAI : CombatInput
{
    private protected CombatAI? _combatAi;

    private protected Country.CountryballActioner Actioner => field ??= Node.Get<Country.CountryballActioner>();
    private protected Countryball Fighter => field ??= Node.Get<Countryball>();

    public override void OnEnter() { }

    public override void OnAction() =>
        _combatAi?.OnAction(GetAlliesAlive(), GetEnemiesAlive(), Fighter, Actioner, IsAlly);

    public override void OnIdle() => _combatAi?.OnIdleTurn(GetAllies(), GetEnemies(), Fighter, IsAlly);

    public override void OnExit() { }

    public override bool IsDone() => _combatAi?.IsActionDone ?? true;

    public override bool IsDead() => Fighter.HpSystem.IsDead();

    public override AIType GetAiType() => _combatAi?.AiType ?? AIType.None;

    public override void SetAi(CombatAI? combatAi) => _combatAi = combatAi;

    public override Countryball GetCountryball() => Fighter;
}

/// <summary>The player's own fighter, which plays the action chosen on the battle's buttons.</summary>
public sealed class CombatInputPlayer : CombatInputAI
{
    public override void SetAi(CombatAI? combatAi) => _combatAi = combatAi as CombatPlayerAI;

    protected override void Created()
    {
        var manager = CombatManager.Instance;
        manager.OnFightStart += CombatManager_OnFightStart;
        manager.OnCombatStarted += CombatManager_OnFightStart;
    }

    void CombatManager_OnFightStart(object? sender, CombatManager.ActionArgs e) =>
        (_combatAi as CombatPlayerAI)?.SetAction(e.playerAction);
}

/// <summary>Marks a fighter of the player's side, for the cards that may be played on it.</summary>
public sealed class CombatAlly : Component;

/// <summary>Marks a fighter of the enemy side.</summary>
public sealed class CombatEnemy : Component;
