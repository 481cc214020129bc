namespace Quendrix.Client.Model;

/// <summary>A person who works for the player.</summary>
sealed class Staff() : TrackedRecord(UPDATED_ALL), ILiveRecord<Staff>
{
    public const int UPDATED_ACTIVE = 1;
    public const int UPDATED_VID = 2;
    public const int UPDATED_ALL = 3;

    public int id { get; set; }
    public int bid { get; set; }
    public string name { get; set; } = "";

    int m_vid;
    bool m_active = true;

    /// <summary>The vehicle that the person has boarded, or 0.</summary>
    public int vid { get => m_vid; set => change(ref m_vid, value, UPDATED_VID); }

    /// <summary>False once the record is to be removed.</summary>
    public bool active { get => m_active; set => change(ref m_active, value, UPDATED_ALL); }

    /// <summary>Takes the values of a newer copy, which may leave out the building and the name.</summary>
    public void copy(Staff a_person)
    {
        id = a_person.id;
        vid = a_person.vid;
        if (a_person.bid != 0)
            bid = a_person.bid;
        if (a_person.name != "")
            name = a_person.name;
    }
}
