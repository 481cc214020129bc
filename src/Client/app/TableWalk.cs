namespace Quendrix.Client.App;

/// <summary>
/// Walks the records that a table holds when the walk begins, and gives those that are due when their turn comes: what
/// is done to one may remove others, or make them due. It allocates nothing, and serves one walk at a time.
/// </summary>
sealed class TableWalk<T> where T : class
{
    readonly List<int> m_keys = [];
    Dictionary<int, T> m_table = [];
    Func<T, bool> m_isDue = _ => false;
    int m_next;

    public T Current { get; private set; } = null!;

    public TableWalk<T> over(Dictionary<int, T> a_table, Func<T, bool> a_isDue)
    {
        (m_table, m_isDue, m_next) = (a_table, a_isDue, 0);
        m_keys.Clear();
        m_keys.AddRange(a_table.Keys);
        return this;
    }

    public TableWalk<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (m_next < m_keys.Count)
        {
            if (m_table.TryGetValue(m_keys[m_next++], out var record) && m_isDue(record))
            {
                Current = record;
                return true;
            }
        }
        return false;
    }
}
