using Orvik.Core;
using Orvik.UI.Box;

namespace Orvik.Map;

/// <summary>Shows the map's pop-ups one at a time, and passes short news on to whoever lists it.</summary>
public sealed class MapNotificationsManager : SceneManager<MapNotificationsManager>
{
    readonly Queue<Func<BoxUI>> _popupNotificationsQueue = [];
    BoxUI? _openBox;
    bool _canExecute;

    public event EventHandler<NotificationsEventArgs>? OnNotificationAdd;

    /// <summary>A queued box is open, or is about to be.</summary>
    public bool IsShowing => _openBox.Exists() || (_canExecute && _popupNotificationsQueue.Count > 0);

    /// <summary>The box waits for its turn, and for <see cref="ExecutePopups"/>.</summary>
    public void AddPopup(Func<BoxUI> openBox) => _popupNotificationsQueue.Enqueue(openBox);

    public void ExecutePopups() => _canExecute = true;

    public void AddNotification(string notificationString) => OnNotificationAdd?.Invoke(this, new(notificationString));

    protected override void Update()
    {
        if (_popupNotificationsQueue.Count == 0)
            _canExecute = false;
        else if (_canExecute && !_openBox.Exists())
            _openBox = _popupNotificationsQueue.Dequeue()();
    }

    public sealed class NotificationsEventArgs(string notificationString) : EventArgs
    {
        public string notificationString { get; } = notificationString;
    }
}
