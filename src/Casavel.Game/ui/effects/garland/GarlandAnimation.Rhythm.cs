/*
 * Describes a rhythm as plain data for the music pattern: a composition holds bars, and a bar
 * holds notes. A note knows only its share of a bar and its dots, so DurationAt passes the
 * composition's bar length down to it to get seconds. The pattern walks the bars and notes by
 * index and waits out each note, so a bar lasts as long as its notes add up to.
 */
using System.Collections;

namespace Casavel.Ui;

public partial class GarlandAnimation
{
    /// <summary>The length of a note, as the number of them that fill a bar.</summary>
    public enum NoteType
    {
        /// <summary>
        /// Note.Duration divides by these values, so they cannot be renumbered.
        /// </summary>
        d1 = 1,
        d2 = 2,
        d4 = 4,
        d8 = 8,
        d16 = 16,
    }

    public sealed partial class MusicLightMode
    {
        public sealed class Note(NoteType type, int dots)
        {
            private readonly NoteType m_NoteType = type;
            private readonly int m_DotsCount = dots;

            public NoteType NoteType => m_NoteType;

            public int DotsCount => m_DotsCount;

            /// <summary>Each dot adds half of what the one before it added.</summary>
            public float Duration(float tact_duration)
            {
                var seconds = 0f;
                // The pass for dot 0 is the note itself. In a bar of 2 seconds a d4 lasts 0.5,
                // with one dot 0.5 + 0.25 = 0.75, and with two 0.875.
                for (var dot = 0; dot <= m_DotsCount; dot++)
                    seconds += tact_duration / (MathF.Pow(2, dot) * (int)m_NoteType);
                return seconds;
            }
        }

        /// <summary>A rhythm: bars of one length, in seconds.</summary>
        public sealed class Composition(float tact_duration, Composition.Tact[] tacts) : IEnumerable<Composition.Tact>
        {
            private readonly float m_TactDuration = tact_duration;
            private readonly Tact[] m_Tacts = tacts;

            /// <summary>
            /// An empty rhythm flashes nothing; its bar of 1 second still gives the pattern a
            /// fade-out of 0.25.
            /// </summary>
            public Composition() : this(1, [])
            {
            }

            public float TactDuration => m_TactDuration;

            public int TactsCount() => m_Tacts.Length;

            public int NotesCount(int tact) => m_Tacts[tact].Length;

            public float DurationAt(int tact, int note) => m_Tacts[tact][note].Duration(m_TactDuration);

            /// <summary>
            /// An array's own GetEnumerator is not generic, hence the step through AsEnumerable.
            /// </summary>
            public IEnumerator<Tact> GetEnumerator() => m_Tacts.AsEnumerable().GetEnumerator();

            IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

            /// <summary>One bar.</summary>
            public sealed class Tact(Note[] notes) : IEnumerable<Note>
            {
                /// <summary>
                /// This is the array that was passed in, not a copy, so a write through the indexer
                /// changes it for the caller too.
                /// </summary>
                private readonly Note[] m_Notes = notes;

                /// <summary>
                /// The typed empty array selects the constructor for notes; a bare [] would fit the
                /// one for note types as well.
                /// </summary>
                public Tact() : this(Array.Empty<Note>())
                {
                }

                public Tact(NoteType[] types) : this(Array.ConvertAll(types, type => new Note(type, 0)))
                {
                }

                public int Length => m_Notes.Length;

                public Note this[int index]
                {
                    get => m_Notes[index];
                    set => m_Notes[index] = value;
                }

                public IEnumerator<Note> GetEnumerator() => m_Notes.AsEnumerable().GetEnumerator();

                IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
            }
        }
    }
}
