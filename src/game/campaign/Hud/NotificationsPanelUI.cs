/*
 * Each notification that the manager raises adds a box to the list, raises the unread count and
 * shows the box that holds the count. Both buttons call the same toggle, which clears the count
 * and flips the panel, so closing the panel also marks as read whatever arrived while it was open.
 */
using Orvik.Map;

namespace Orvik.UI;

/// <summary>The list of the other countries' news, with a count of the unread.</summary>
public sealed class NotificationsPanelUI : Component
{
    int _notificationsCount;

    public required Node notificationBoxSpawnParent { get; init; }
    public required Func<string, Node> notificationBoxTemplate { get; init; }
    public required Button notificationsButton { get; init; }
    public required Button closeButton { get; init; }
    public required Node notificationsButtonBox { get; init; }
    public required Label notificationsButtonCountText { get; init; }
    public required Node notificationsPanelGameObject { get; init; }

    protected override void Created()
    {
        notificationsButton.OnClick += Toggle;
        closeButton.OnClick += Toggle;
    }

    protected override void Started() =>
        MapNotificationsManager.Instance.OnNotificationAdd += (_, news) =>
        {
            notificationBoxSpawnParent.Add(notificationBoxTemplate(news.notificationString));
            notificationsButtonCountText.Text = $"{++_notificationsCount}";
            notificationsButtonBox.Active = true;
        };

    /// <summary>
    /// The count's text keeps its old number here, as its box is hidden and the next news writes it
    /// anew, starting from 1.
    /// </summary>
    void Toggle()
    {
        (_notificationsCount, notificationsButtonBox.Active) = (0, false);
        notificationsPanelGameObject.Active = !notificationsPanelGameObject.Active;
    }
}
