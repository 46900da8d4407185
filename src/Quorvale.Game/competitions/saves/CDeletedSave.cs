namespace Quorvale.Competitions;

/// <summary>A note that a save was deleted, with the number of devices that have yet to hear of it.</summary>
public record CDeletedSave(string mDateCreated, int mTotalDevices, int mDevicesRemaining)
{
    public CDeletedSave(XElement aElement)
        : this(aElement.getString("mDateCreated"), aElement.getInt("mTotalDevices"), aElement.getInt("mAmountDevices"))
    {
    }

    public XElement serialize() => CXml.element("deletedSave",
        ("mDateCreated", mDateCreated), ("mTotalDevices", mTotalDevices), ("mAmountDevices", mDevicesRemaining));
}
