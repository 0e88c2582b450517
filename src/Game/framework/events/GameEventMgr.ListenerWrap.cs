namespace Bakery.Game.Framework;

public sealed partial class GameEventMgr
{
    /// <summary>
    /// One key's listeners in subscription order. A send walks the list by position: listeners added during
    /// it are reached in the same send, and a listener removed during it is only marked, so it is skipped
    /// without shifting the ones not yet called. Marked entries are dropped once no send is walking.
    /// </summary>
    public sealed class ListenerWrap
    {
        private sealed class Entry(OnEvent listener)
        {
            public readonly OnEvent Listener = listener;
            public bool Removed;
        }

        private List<Entry>? mEventList;
        private int _firing;
        private bool _hasRemoved;

        /// <summary>False when an equal listener (same method on the same object) is already in the list.</summary>
        public bool Add(OnEvent listener)
        {
            mEventList ??= [];
            if (IndexOf(listener) >= 0) return false;
            mEventList.Add(new Entry(listener));
            return true;
        }

        public void Remove(OnEvent listener)
        {
            var index = IndexOf(listener);
            if (index < 0) return;
            if (_firing > 0)
            {
                mEventList![index].Removed = true;
                _hasRemoved = true;
            }
            else
            {
                mEventList!.RemoveAt(index);
            }
        }

        /// <summary>Calls every listener with the map key and the parameters; false when the list was never made.</summary>
        public bool Fire(int key, object?[] param)
        {
            var list = mEventList;
            if (list is null) return false;
            _firing++;
            try
            {
                for (var i = 0; i < list.Count; i++)
                {
                    var entry = list[i];
                    if (!entry.Removed) entry.Listener(key, param);
                }
            }
            finally
            {
                _firing--;
                if (_firing == 0 && _hasRemoved)
                {
                    _hasRemoved = false;
                    list.RemoveAll(static e => e.Removed);
                }
            }
            return true;
        }

        private int IndexOf(OnEvent listener)
        {
            if (mEventList is null) return -1;
            for (var i = 0; i < mEventList.Count; i++)
            {
                var entry = mEventList[i];
                if (!entry.Removed && entry.Listener == listener) return i;
            }
            return -1;
        }
    }
}
