using Orvik.Data;

namespace Orvik.Combat;

/// <summary>How one kind of fighter behaves in battle.</summary>
public abstract class CombatAI
{
    public abstract AIType AiType { get; }
}
