/*
 * Holds the members of one enumeration as a ring and shows the current one on a label. SetEnum
 * fills the ring; Select, Next and Previous then move through SelectAt, which stores the selection
 * and redraws the label. A locale change redraws it too, while the component is enabled.
 */
using Orvik.Core;

namespace Orvik.UI;

/// <summary>Steps through the members of an enumeration, round and round.</summary>
public sealed class EnumSelectionUI : Component
{
    Enum[] _enumObjectList = [];
    Enum? _selection;
    int _index;

    public required Label selectionTextMesh { get; init; }
    public required Button previousButton { get; init; }
    public required Button nextButton { get; init; }

    public void SetEnum<T>()
        where T : struct, Enum
    {
        _enumObjectList = [.. Enum.GetValues<T>().Cast<Enum>()];
        ShowLabel();
    }

    public void Select(Enum value)
    {
        // A value that is not among the members leaves the selection as it was.
        if (Array.IndexOf(_enumObjectList, value) is >= 0 and var index)
            SelectAt(index);
    }

    public Enum? GetSelection() => _selection;

    public void Next() => SelectAt(_index + 1);

    /// <summary>
    /// Adding the length keeps the index from going negative: with 4 members, index 0 gives 3, the
    /// last one.
    /// </summary>
    public void Previous() => SelectAt(_index + _enumObjectList.Length - 1);

    protected override void Created()
    {
        nextButton.OnClick += Next;
        previousButton.OnClick += Previous;
    }

    protected override void Enabled()
    {
        ShowLabel();
        LocalizationManager.OnLocaleChanged += ShowLabel;
    }

    protected override void Disabled() => LocalizationManager.OnLocaleChanged -= ShowLabel;

    void SelectAt(int index)
    {
        // Needs a filled list, since the remainder is taken by its length.
        _index = index % _enumObjectList.Length;
        _selection = _enumObjectList[_index];
        ShowLabel();
    }

    void ShowLabel()
    {
        if (_enumObjectList.Length > 0)
            selectionTextMesh.Text = LocalizationManager.GetLongText(_enumObjectList[_index].ToString());
    }
}
