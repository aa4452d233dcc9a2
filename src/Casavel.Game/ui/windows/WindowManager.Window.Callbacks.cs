/*
 * Keeps one signal per type of callback, wired in content or made by the first AddListener, which
 * the window's transition queues raise beside the hooks of subclasses.
 */
namespace Casavel.Ui;

public partial class WindowManager
{
    public abstract partial class Window
    {
        [Content] private Callbacks m_Callbacks = [];

        public enum CallbackType
        {
            OnOpen = 0,
            OnOpened = 1,
            OnClose = 2,
            OnClosed = 4,

            /// <summary>When a closing or a hiding starts.</summary>
            OnHide = 5,

            /// <summary>When an opening or a showing starts.</summary>
            OnShow = 6,
        }

        public void AddListener(CallbackType type, Action action)
        {
            // TryAdd leaves a signal that is already there, so earlier and wired listeners stay.
            m_Callbacks.TryAdd(type, new Signal());
            m_Callbacks[type].Add(action);
        }

        /// <summary>
        /// With no signal for the type there is nothing to remove, and the call does nothing.
        /// </summary>
        public void RemoveListener(Action action, CallbackType type) => m_Callbacks.GetValueOrDefault(type)?.Remove(action);

        /// <summary>Drops the wired listeners too.</summary>
        public void RemoveAllListeners(CallbackType type)
        {
            if (m_Callbacks.ContainsKey(type))
                m_Callbacks[type] = new Signal();
        }

        public void RemoveAllListeners() => m_Callbacks.Clear();

        private void Raise(CallbackType type) => m_Callbacks.GetValueOrDefault(type)?.Invoke();

        public class Callbacks : OrderedDictionary<CallbackType, Signal>;
    }
}
