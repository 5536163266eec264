using Orvik.Core;

namespace Orvik.UI;

/// <summary>Turns a drop-down's options from keys of the "Shop" table into texts.</summary>
public sealed class DropdownLocalize : Component
{
    public required Dropdown dropdown;

    protected override void Created()
    {
        var options = dropdown.Options;
        for (var i = 0; i < options.Count; i++)
            options[i] = LocalizationManager.get_text_shop(options[i]);
        if (dropdown.Value < options.Count)
            dropdown.Caption.Text = options[dropdown.Value];
    }
}
