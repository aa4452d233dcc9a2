/*
 * Builds and guards the transitions of one window. The manager asks ActivationTween to open or
 * close it and VisibilityTween to hide it under another window or show it again. Each wraps a
 * queue of hooks, callbacks and subclass effects in Transition, whose first step finishes whatever
 * transition is still running. Flags, entity and callbacks follow only as the tween plays.
 */
namespace Casavel.Ui;

public partial class WindowManager
{
    /// <summary>
    /// A modal window. Subclasses supply the effects; around them it switches its entity, runs the hooks and raises the
    /// callbacks.
    /// </summary>
    public abstract partial class Window : InitializableBehavior
    {
        /// <summary>
        /// Set when a transition begins to play, not when it is built, so an unplayed tween does
        /// not count as changing.
        /// </summary>
        private CTween? m_CurrentTween;

        [Content] private bool m_CloseOnFadeClick = true;
        [Content] private bool m_DontPlaySound;
        [Content] private bool m_IsActive;
        [Content] private InterfaceTypeCollection m_InterfaceCollection = new();

        public delegate bool OperationCallback(Window? window);

        public bool IsChanging => m_CurrentTween is { IsTweening: true };

        /// <summary>False from the start of a closing, but only from the end of a hiding.</summary>
        public bool IsActive => m_IsActive;

        public bool CloseOnFadeClick
        {
            get => m_CloseOnFadeClick;
            protected set => m_CloseOnFadeClick = value;
        }

        public bool DontPlaySound
        {
            get => m_DontPlaySound;
            set => m_DontPlaySound = value;
        }

        public bool TryOpenWindow() => PushWindow(this);

        /// <summary>
        /// Passes itself, where PopWindow passes null and so closes whichever window is on top.
        /// </summary>
        public bool TryCloseWindow() => onTryPopWindow(this);

        public virtual void OpenWindow() => TryOpenWindow();

        public virtual void CloseWindow() => TryCloseWindow();

        /// <summary>The types of the HUD elements to show while this window is on top.</summary>
        public Type?[] GetInterfaces() => m_InterfaceCollection.GetInterfaces();

        /// <summary>The unplayed opening or closing.</summary>
        public CTween ActivationTween(bool value)
        {
            // Must precede the queue, since building it already calls the effects method, and the
            // sliding windows read there the position stored by Initialize.
            StartInitialization();
            return Transition(value ? OpenQueue() : CloseQueue(), () => m_IsActive = value);
        }

        /// <summary>The unplayed showing again, or hiding under another window.</summary>
        public CTween VisibilityTween(bool value)
        {
            StartInitialization();
            return Transition(value ? ShowQueue() : HideQueue(), null);
        }

        protected virtual void OnOpen()
        {
        }

        protected virtual void OnOpened()
        {
        }

        protected abstract CTween OnOpenEffects();

        protected virtual void OnClose()
        {
        }

        protected virtual void OnClosed()
        {
        }

        protected abstract CTween OnCloseEffects();

        protected virtual CTween OnShowEffects() => OnOpenEffects();

        protected virtual CTween OnHideEffects() => OnCloseEffects();

        /// <summary>
        /// OnOpenEffects runs while the queue is built, but the callbacks wait for playing; the
        /// entity is on before OnOpen runs.
        /// </summary>
        protected CTween OpenQueue() => CTween.Queue()
            .AppendCallback(() =>
            {
                SwitchOn();
                OnOpen();
                Raise(CallbackType.OnOpen);
                Raise(CallbackType.OnShow);
            })
            .Append(OnOpenEffects())
            .AppendCallback(() =>
            {
                OnOpened();
                Raise(CallbackType.OnOpened);
            });

        protected CTween CloseQueue() => CTween.Queue()
            .AppendCallback(() =>
            {
                OnClose();
                Raise(CallbackType.OnClose);
                Raise(CallbackType.OnHide);
            })
            .Append(OnCloseEffects())
            .AppendCallback(() =>
            {
                // Remembered before the hooks run: if one of them starts a new transition,
                // m_CurrentTween changes and the window must stay on.
                var closing = m_CurrentTween;
                OnClosed();
                Raise(CallbackType.OnClosed);

                // A listener may have opened the window again.
                if (m_CurrentTween == closing)
                    SwitchOff();
            });

        protected CTween ShowQueue() => CTween.Queue()
            .AppendCallback(() =>
            {
                SwitchOn();
                Raise(CallbackType.OnShow);
            })
            .Append(OnShowEffects());

        protected CTween HideQueue() =>
            CTween.Queue().AppendCallback(() => Raise(CallbackType.OnHide)).Append(OnHideEffects()).AppendCallback(SwitchOff);

        protected override void WhenStarted()
        {
            base.WhenStarted();
            // An opening may have played before this, so the entity follows the flag rather than
            // being switched off outright.
            Entity.SetActive(m_IsActive);
        }

        private CTween Transition(CTween inner, Action? whenItTakesOver)
        {
            var queue = CTween.Queue();
            queue.AppendCallback(() =>
            {
                // The old transition ends while it is still m_CurrentTween. A closing cut short by
                // a reopening thus passes its own check and switches off, and the new queue then
                // switches on again.
                if (IsChanging)
                    m_CurrentTween!.Destroy(true);
                m_CurrentTween = queue;
                // Comes after the old tween has ended, because the last step of a hiding sets the
                // flag to false and would undo a true set earlier.
                whenItTakesOver?.Invoke();
            });
            return queue.Append(inner);
        }

        private void SwitchOn()
        {
            m_IsActive = true;
            Entity.OrNull()?.SetActive(true);
        }

        private void SwitchOff()
        {
            m_IsActive = false;
            Entity.OrNull()?.SetActive(false);
        }
    }
}
