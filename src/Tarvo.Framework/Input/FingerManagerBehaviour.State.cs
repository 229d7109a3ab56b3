namespace Tarvo.Framework;

public sealed partial class FingerManagerBehaviour
{
    /// <summary>The records of all fingers, in this frame and in the last.</summary>
    public sealed class State
    {
        public readonly List<Finger> fingerCurrentStates = [];
        public readonly List<Finger> fingerOldStates = [];

        /// <summary>The index of that finger's record, or -1.</summary>
        public static int Find(List<Finger> fingers, int fingerId)
        {
            for (var i = 0; i < fingers.Count; i++)
            {
                if (fingers[i].id == fingerId)
                    return i;
            }
            return -1;
        }

        public Finger GetCurrent(int fingerId) => Get(fingerCurrentStates, fingerId);

        public Finger GetOld(int fingerId) => Get(fingerOldStates, fingerId);

        public void SetCurrent(int fingerId, Finger finger)
        {
            var index = Find(fingerCurrentStates, fingerId);
            if (index < 0)
                fingerCurrentStates.Add(finger);
            else
                fingerCurrentStates[index] = finger;
        }

        /// <summary>Begins a frame: a released finger can be read for just the frame of its release.</summary>
        internal void Advance()
        {
            fingerOldStates.Clear();
            fingerOldStates.AddRange(fingerCurrentStates);
            fingerCurrentStates.RemoveAll(static finger => !finger.down);
        }

        private static Finger Get(List<Finger> fingers, int fingerId) =>
            Find(fingers, fingerId) is >= 0 and var index ? fingers[index] : Finger.Default(fingerId);
    }
}
