/*
 * Names three kinds of attack: offensive, defensive and offensive help.
 */
namespace Orvik.Combat;

public enum AttackType
{
    Offensive,
    Defensive,
    Offensive_Help,
}
