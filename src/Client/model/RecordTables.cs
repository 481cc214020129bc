namespace Quendrix.Client.Model;

/// <summary>Merging and purging, for any table of live records.</summary>
static class RecordTables
{
    extension<T>(Dictionary<int, T> a_table) where T : class, ILiveRecord<T>
    {
        /// <summary>Adds a record, or copies it into the one held, which markers and screens refer to; true when added.</summary>
        public bool merge(int a_key, T a_received)
        {
            if (a_table.TryAdd(a_key, a_received))
                return true;
            a_table[a_key].copy(a_received);
            return false;
        }

        /// <summary>Merges some records and leaves the others alone.</summary>
        public void mergeSome(Dictionary<int, T> a_received)
        {
            foreach (var (key, record) in a_received)
                a_table.merge(key, record);
        }

        /// <summary>
        /// Merges a full list: the records held are updated from it, or become inactive when it leaves them out; then the
        /// new ones are added, each handed to <paramref name="a_added"/>.
        /// </summary>
        public void mergeAll(Dictionary<int, T> a_received, Action<T>? a_added = null)
        {
            foreach (var (key, record) in a_table)
            {
                if (a_received.TryGetValue(key, out var received))
                    record.copy(received);
                else
                    record.active = false;
            }
            foreach (var (key, record) in a_received)
            {
                if (a_table.TryAdd(key, record))
                    a_added?.Invoke(record);
            }
        }

        /// <summary>Removes the inactive records and clears the updated bits; gives how many records are left.</summary>
        public int purge()
        {
            foreach (var (key, record) in a_table)
            {
                (record as TrackedRecord)?.updated = 0;
                if (!record.active)
                    a_table.Remove(key);
            }
            return a_table.Count;
        }
    }
}
