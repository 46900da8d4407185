/*
 * Reads the bounce and friction factors of one pitch surface from its XML element while the object
 * is constructed. CTRQStadiumDataLoader makes one for each entry of the floor document, and
 * CTRQStadiumDataManager keeps them by key for stadiums to look up. Values are stored exactly as
 * read, without clamping, and the getters only pass them on.
 */
namespace Quorvale.Teams;

/// <summary>A pitch surface. Every value is the share of a speed that is kept: at a bounce, or over a step of friction.</summary>
public class CTRQStadiumFloorType(XElement aElement)
{
    /// <summary>
    /// These constants are for code that needs to name a surface; construction does not check the
    /// key against them, so the document may define others.
    /// </summary>
    public const string TYPE_FLOOR_ARTIFICIAL_GRASS = "artificial_grass";
    public const string TYPE_FLOOR_TALL_GRASS = "tall_grass";
    public const string TYPE_FLOOR_NORMAL_GRASS = "normal_grass";
    public const string TYPE_FLOOR_SHORT_GRASS = "short_grass";
    public const string TYPE_FLOOR_DAMAGED_GRASS = "damaged_grass";
    public const string TYPE_FLOOR_SAND = "sand";
    public const string TYPE_FLOOR_DIRT = "dirt";

    /// <summary>
    /// The manager appends this key to "stadium:floor_type:" to find the display name, so "sand"
    /// needs the text entry "stadium:floor_type:sand".
    /// </summary>
    public string mKey = aElement.getString("key");
    /// <summary>
    /// Despite "loss" in the name, a higher value keeps more speed: 0.8 leaves 8 of a speed of 10,
    /// and 1 leaves it unchanged.
    /// </summary>
    public float mZBounceLoss = aElement.getFloat("bounce_z_speed_loss");
    public float mXYBounceLossMin = aElement.getFloat("bounce_xy_speed_loss_min");
    public float mXYBounceLossMax = aElement.getFloat("bounce_xy_speed_loss_max");
    public float mPlayerFrictionRunningStraight = aElement.getFloat("player_friction_running_straight");
    public float mPlayerFrictionRotatingStopping = aElement.getFloat("player_friction_rotating_stop");
    public float mPlayerFrictionTackling = aElement.getFloat("player_friction_tackling");
    public float mPlayerFrictionTacklingWithSkill = aElement.getFloat("player_friction_tackling_skill");
    /// <summary>
    /// The player has bounce factors of his own, so tuning these leaves the three general bounce
    /// values above untouched.
    /// </summary>
    public float mPlayerZBounceLoss = aElement.getFloat("player_bounce_z_speed_loss");
    public float mPlayerXYBounceLossMin = aElement.getFloat("player_bounce_xy_speed_loss_min");
    public float mPlayerXYBounceLossMax = aElement.getFloat("player_bounce_xy_speed_loss_max");

    public string getKey() => mKey;
    public float getZBounceLoss() => mZBounceLoss;
    public float getXYBounceLossMin() => mXYBounceLossMin;
    public float getXYBounceLossMax() => mXYBounceLossMax;
    public float getPlayerGroundFrictionRunningStraight() => mPlayerFrictionRunningStraight;
    public float getPlayerGroundFrictionRotatingStopping() => mPlayerFrictionRotatingStopping;
    public float getPlayerGroundFrictionTackling() => mPlayerFrictionTackling;
    public float getPlayerGroundFrictionTacklingWithSkill() => mPlayerFrictionTacklingWithSkill;
    public float getPlayerZBounceLoss() => mPlayerZBounceLoss;
    public float getPlayerXYBounceLossMin() => mPlayerXYBounceLossMin;
    public float getPlayerXYBounceLossMax() => mPlayerXYBounceLossMax;
}
