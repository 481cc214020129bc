using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The sections of the mission screen's vehicle list, in their order.</summary>
enum MissionSection { onSpot, onRoad, available }

/// <summary>One vehicle of the mission screen's list, as it stood when the list was built; used again at the next build.</summary>
sealed class MissionVehicleData : LineData<MissionVehicleRow>
{
    const int SECOND_POLICE_SERVICE = 5;

    int m_vid, m_mid, m_arrival, m_status, m_distance, m_service, m_familyNumber;
    string m_name = "", m_owner_name = "", m_family = "";
    bool m_isAlly, m_reporting, m_activate = true;
    Sprite? m_sprite;
    Color m_status_img_color, m_status_txt_color;
    MissionSection m_categorie;

    public Vehicle vehicle { get; private set; } = null!;

    public Mission mission { get; private set; } = null!;

    public int Vid => m_vid;

    public int Mid => m_mid;

    /// <summary>When it reaches the mission; <see cref="NO_TIME"/> until the server says.</summary>
    public int Arrival => m_arrival;

    /// <summary>The status in its badge: that of the vehicle, or the patient's for one on spot with a patient.</summary>
    public int Status => m_status;

    public string Name => m_name;

    public bool IsAlly => m_isAlly;

    public string ownerName => m_owner_name;

    public string Family => m_family;

    public Sprite? Sprite => m_sprite;

    public Color StatusImgColor => m_status_img_color;

    public Color StatusTxtColor => m_status_txt_color;

    /// <summary>Metres to the mission when the list was built.</summary>
    public int Distance => m_distance;

    /// <summary>Whether it is on spot with a patient.</summary>
    public bool Reporting => m_reporting;

    /// <summary>The service that the filter files it under.</summary>
    public int Service => m_service;

    public MissionSection Categorie => m_categorie;

    /// <summary>Whether it passes the service filter.</summary>
    public bool Activate { get => m_activate; set => m_activate = value; }

    /// <summary>The place of its family among those of the available vehicles, in alphabetical order.</summary>
    public int FamilyNumber { get => m_familyNumber; set => m_familyNumber = value; }

    public int sort1 { get; set; }

    public int sort2 { get; set; }

    public MissionVehicleData set(Vehicle a_vehicle, Mission a_mission, MissionSection a_section)
    {
        var type = a_vehicle.config!;
        (vehicle, mission, m_categorie) = (a_vehicle, a_mission, a_section);
        (m_vid, m_mid, m_arrival, m_name, m_isAlly) = (a_vehicle.id, a_vehicle.mid, a_vehicle.arrival, a_vehicle.name, a_vehicle.isAlly);
        (m_owner_name, m_family, m_sprite, m_distance) = (a_vehicle.ownerName, type.family, a_vehicle.sprite, a_vehicle.distMission);
        m_service = type.service is var own and not SECOND_POLICE_SERVICE ? own : ID_SERVICE_4;
        m_reporting = a_section == MissionSection.onSpot && a_vehicle.chEnabled;
        m_status = StatusBadge.statusOf(a_vehicle);
        m_status_img_color = _badge(VEHICLE_STATUS_BACK, MainRes.color_unselected);
        m_status_txt_color = _badge(VEHICLE_STATUS_TEXT, MainRes.color_panel_text);
        (m_activate, m_familyNumber) = (true, -1);
        return this;
    }

    // A status that this client does not know is shown plainly.
    Color _badge(Color[] a_colors, Color a_unknown) => m_status >= 1 && m_status <= a_colors.Length ? a_colors[m_status - 1] : a_unknown;
}
