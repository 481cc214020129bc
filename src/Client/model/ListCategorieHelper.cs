namespace Quendrix.Client.Model;

/// <summary>Several category lists, addressed as one list.</summary>
sealed class ListCategorieHelper<T>(int a_nbList)
{
    public List<List<T>> categories { get; } = [.. Enumerable.Range(0, a_nbList).Select(_ => new List<T>())];

    public int nbList => categories.Count;

    /// <summary>The number of items in all categories.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var category in categories)
                count += category.Count;
            return count;
        }
    }

    /// <summary>The item at a place, counting through the categories in order; none past the last.</summary>
    public T? Item(int a_index)
    {
        foreach (var category in categories)
        {
            if (a_index < category.Count)
                return category[a_index];
            a_index -= category.Count;
        }
        return default;
    }

    public List<T> getList(int a_i) => categories[a_i];

    public void Add(int a_i, T a_obj) => categories[a_i].Add(a_obj);

    /// <summary>Empties every category.</summary>
    public void Clear() => categories.ForEach(category => category.Clear());
}
