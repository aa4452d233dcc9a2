/*
 * Recycles components so that callers need not clone and destroy them each time. The template must
 * be set, by constructor, content or SetTemplate, before a copy can be made. Preload fills the
 * list of waiting copies; Spawn takes the one at its front or clones a new one, then activates it
 * and passes it Despawn as its way back. When the copy calls that, it is deactivated and appended
 * to the list. The pool keeps no record of copies in use.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Meta.Pool;

/// <summary>
/// Keeps inactive copies of a template and hands them out oldest first. As a collection it holds those waiting.
/// </summary>
[Content]
public class BehaviourPool<T> : ICollection, IEnumerable<T> where T : Component, IPoolObject
{
    private readonly List<T> m_Pool = [];
    [Content] private T? m_Template;
    [Content] private int m_Preload;
    [Content] private bool m_Async;

    public BehaviourPool()
    {
    }

    public BehaviourPool(T template, int preload = 0, bool async = false)
    {
        m_Template = template;
        m_Preload = preload;
        m_Async = async;
    }

    public int Count => m_Pool.Count;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => m_Pool;

    private T Template => m_Template.OrNull() ?? throw new InvalidOperationException("The pool has no template.");

    public T? this[int index]
    {
        get
        {
            if (!m_Pool.TryGetElement(index, out var copy))
                Log.Error($"Net objecta s index {index}.");
            return copy;
        }
    }

    public bool HasTemplate() => m_Template.Exists();

    public void SetTemplate(T template) => m_Template = template;

    /// <summary>Makes one copy more than the preload count, which it uses up; one copy a frame if the pool is async.</summary>
    public void Preload(Transform? parent = null)
    {
        var steps = MakeCopies(parent);
        if (m_Async)
        {
            Coroutines.Play(steps);
            return;
        }

        while (steps.MoveNext())
        {
        }
    }

    /// <summary>Hands a copy out at the template's own place.</summary>
    public T Spawn(Transform? parent = null) => HandOut(Peek(out var copy, parent) ? copy : Clone(parent));

    public T Spawn(Vector3 position, Quaternion rotation, Transform? parent) =>
        HandOut(Peek(out var copy, position, rotation, parent) ? copy : Clone(position, rotation, parent));

    public void CopyTo(Array array, int index) => ((ICollection)m_Pool).CopyTo(array, index);

    public IEnumerator<T> GetEnumerator() => m_Pool.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected T Clone(Transform? parent = null) => Clone(Template.Transform.Position, Template.Transform.Rotation, parent);

    protected T Clone(Vector3 position, Quaternion rotation, Transform? parent) =>
        Template.Instantiate(position, rotation, parent);

    /// <summary>
    /// With m_Preload at 2 this makes three copies, as the test after each sees 1, 0 and then -1.
    /// After such a full run the count is below zero, so another run makes a single copy.
    /// </summary>
    private IEnumerator MakeCopies(Transform? parent)
    {
        // The routine outlives scene loads, so it has to notice that the pool's own scene has gone.
        T copy;
        do
        {
            copy = Clone();
            copy.Entity.SetActive(false);
            copy.Transform.SetParent(parent);
            m_Pool.Add(copy);
            // The pause comes before the test, so an async run checks a frame later whether its
            // last copy still exists.
            yield return null;
        }
        while (--m_Preload >= 0 && copy.Exists());
    }

    /// <summary>
    /// Reads the template's place even when a copy is waiting, so without a template this throws.
    /// The overload that is given a place needs no template until the list is empty.
    /// </summary>
    private bool Peek([NotNullWhen(true)] out T? temp, Transform? parent = null) =>
        Peek(out temp, Template.Transform.Position, Template.Transform.Rotation, parent);

    private bool Peek([NotNullWhen(true)] out T? temp, Vector3 position, Quaternion rotation, Transform? parent)
    {
        temp = m_Pool.FirstOrDefault();
        if (temp == null)
            return false;

        // Despite the method's name the copy leaves the list here, so the next Spawn cannot hand
        // it out again while it is in use.
        m_Pool.RemoveAt(0);
        temp.Transform.Position = position;
        temp.Transform.Rotation = rotation;
        temp.Transform.SetParent(parent);
        return true;
    }

    private T HandOut(T copy)
    {
        // The entity is made active before Activate runs, so what a copy starts there, such as
        // particles, starts on an active entity.
        copy.Entity.SetActive(true);
        copy.Activate(Despawn);
        return copy;
    }

    private void Despawn(IPoolObject target)
    {
        var copy = (T)target;
        copy.Entity.SetActive(false);
        // Appending at the end keeps the hand-out order oldest first. The list accepts duplicates,
        // so a copy may call back only once per hand-out.
        m_Pool.Add(copy);
    }
}
