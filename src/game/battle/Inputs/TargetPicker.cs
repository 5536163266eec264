/*
 * Runs one round of target choice by pointer. Activate stores the candidates and shows the hint,
 * Update colours them and tests each press against the colliders under it, and Deactivate records
 * the result in Pick. Callers read Pick afterwards; it keeps its value until the next Activate
 * clears it.
 */
using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.Combat;

/// <summary>Lets the player tap the enemy that his countryball attacks.</summary>
public sealed class TargetPicker : Component
{
    List<CombatInput> _allTargets = [];
    bool _activated;

    public required Node _pickTextMeshGameObject { get; init; }

    public CombatInput? Pick { get; private set; }

    /// <summary>Whether the player's countryball is waiting for a tap on its target.</summary>
    public bool IsPicking => _activated;

    public void Activate(List<CombatInput> allTargets)
    {
        Pick = null;
        _allTargets = allTargets;
        _activated = true;
        _pickTextMeshGameObject.Active = true;
    }

    public void Deactivate(CombatInput clicked)
    {
        clicked.GetCountryball().GFX.ClickAnimate();
        Pick = clicked;
        // Takes back the green that Update painted; once _activated is false nothing else here
        // recolours the targets.
        Tint(Color.White);
        _activated = false;
        _pickTextMeshGameObject.Active = false;
    }

    protected override void Created() => _pickTextMeshGameObject.Active = false;

    protected override void Update()
    {
        if (!_activated)
            return;
        Tint(Color.Green);
        // A press on the interface is ignored, so that tapping a button does not also choose a
        // fighter behind it.
        if (!Input.PointerDown || Input.IsPointerOverUi)
            return;
        var point = UtilsClass.GetMouseWorldPosition();
        foreach (var collider in Physics.OverlapPoint(new(point.X, point.Y), CountryballTemplate.BallMask))
        {
            // The ball mask can also match fighters that were not offered, so the candidate list
            // decides. Where several overlap, the first match wins.
            if (collider.Node.Find<CombatInput>() is { } input && _allTargets.Contains(input))
            {
                Deactivate(input);
                return;
            }
        }
    }

    void Tint(Color color)
    {
        foreach (var target in _allTargets)
        {
            // Dead fighters keep their colour, even if they died after Activate.
            if (!target.IsDead())
                target.GetCountryball().GFX.SetColor(color);
        }
    }
}
