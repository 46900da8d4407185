/*
 * Packs one frame of control for one footballer into a small record that can be kept, numbered and
 * sent. A locally made input takes its sequence number from CURRENT_ID and is filled through the
 * setters; serialize() writes it, and read() checks and rebuilds it on the other side. Those two
 * must keep the same field order and sizes, since the wire form has no labels. Buttons are stored
 * as one bit each and the assistance options as small fields in mAssistBitfield, which setAssist()
 * and getAssist() reach through the ASSISTS table.
 */
namespace Quorvale.Net;

/// <summary>
/// One frame of input for one footballer: buttons, sticks and assistance options. Every match reads human control through
/// it, and online it is what the guest sends to the host.
/// </summary>
public class CInput
{
    // The button flags hold one bit for each of the virtual controller's buttons.
    public const int BUTTON_1 = CVirtualController.BUTTON_1;
    public const int BUTTON_2 = CVirtualController.BUTTON_2;
    public const int BUTTON_3 = CVirtualController.BUTTON_3;
    public const int BUTTON_4 = CVirtualController.BUTTON_4;
    public const int BUTTON_5 = CVirtualController.BUTTON_5;
    public const int BUTTON_6 = CVirtualController.BUTTON_6;
    public const int BUTTON_7 = CVirtualController.BUTTON_7;
    public const int BUTTON_8 = CVirtualController.BUTTON_8;
    public const int BUTTON_9 = CVirtualController.BUTTON_9;
    public const int BUTTON_10 = CVirtualController.BUTTON_10;
    public const int BUTTON_11 = CVirtualController.BUTTON_11;
    public const int BUTTON_12 = CVirtualController.BUTTON_12;
    public const int BUTTON_13 = CVirtualController.BUTTON_13;
    public const int BUTTON_14 = CVirtualController.BUTTON_14;
    public const int BUTTON_15 = CVirtualController.BUTTON_15;
    public const int BUTTON_16 = CVirtualController.BUTTON_16;

    public const int SHIFT_KICK_ASSISTANCE = 0;
    public const int SHIFT_PASS_ASSISTANCE = 1;
    public const int SHIFT_AUTOMATIC_ACTIONS_ASSISTANCE = 2;
    public const int SHIFT_ADJUST_DIR_TO_BALL = 3;
    public const int SHIFT_CHANGE_AUTOMATIC_PLAYER = 4;
    public const int SHIFT_MANUAL_GOALKEEPER = 5;
    public const int SHIFT_CHANGE_PLAYER_MODE = 6;
    /// <summary>
    /// Starts at 8 because the player mode above takes two bits, 6 and 7. Its assist type is still
    /// 7, its place in ASSISTS, so from here on type and shift differ.
    /// </summary>
    public const int SHIFT_CONTROLLER_STYLE = 8;

    public const long MASK_KICK_ASSISTANCE = 1 << SHIFT_KICK_ASSISTANCE;
    public const long MASK_PASS_ASSISTANCE = 1 << SHIFT_PASS_ASSISTANCE;
    public const long MASK_AUTOMATIC_ACTIONS_ASSISTANCE = 1 << SHIFT_AUTOMATIC_ACTIONS_ASSISTANCE;
    public const long MASK_ADJUST_DIR_TO_BALL = 1 << SHIFT_ADJUST_DIR_TO_BALL;
    public const long MASK_CHANGE_AUTOMATIC_PLAYER = 1 << SHIFT_CHANGE_AUTOMATIC_PLAYER;
    public const long MASK_MANUAL_GOALKEEPER = 1 << SHIFT_MANUAL_GOALKEEPER;
    /// <summary>
    /// Two bits wide, 3 &lt;&lt; 6 = 192, so this option holds values from 0 to 3 where the others
    /// hold only 0 or 1.
    /// </summary>
    public const long MASK_CHANGE_PLAYER_MODE = 3 << SHIFT_CHANGE_PLAYER_MODE;
    public const long MASK_CONTROLLER_STYLE = 1 << SHIFT_CONTROLLER_STYLE;

    /// <summary>
    /// This and the next two limits apply only to what read() accepts; the setters and constructors
    /// take any value.
    /// </summary>
    private const float LONGEST_FRAME = 0.25f;
    private const float LONGEST_STICK = 2;
    private const int LAST_CONTROLLER = 7;
    /// <summary>
    /// One set bit per button: three buttons would give (1 &lt;&lt; 3) - 1 = 7, binary 111.
    /// </summary>
    private const uint ALL_BUTTONS = (1u << CVirtualController.NUM_BUTTONS) - 1;

    // Indexed by assist type.
    private static readonly (long Mask, int Shift)[] ASSISTS =
    [
        (MASK_KICK_ASSISTANCE, SHIFT_KICK_ASSISTANCE),
        (MASK_PASS_ASSISTANCE, SHIFT_PASS_ASSISTANCE),
        (MASK_AUTOMATIC_ACTIONS_ASSISTANCE, SHIFT_AUTOMATIC_ACTIONS_ASSISTANCE),
        (MASK_ADJUST_DIR_TO_BALL, SHIFT_ADJUST_DIR_TO_BALL),
        (MASK_CHANGE_AUTOMATIC_PLAYER, SHIFT_CHANGE_AUTOMATIC_PLAYER),
        (MASK_MANUAL_GOALKEEPER, SHIFT_MANUAL_GOALKEEPER),
        (MASK_CHANGE_PLAYER_MODE, SHIFT_CHANGE_PLAYER_MODE),
        (MASK_CONTROLLER_STYLE, SHIFT_CONTROLLER_STYLE),
    ];

    /// <summary>The next sequence number. Each match starts it again from 0.</summary>
    public static uint CURRENT_ID;

    public uint mInputSequenceNumber;
    public int mEntityGUID;
    public float mDeltaTime;
    public CVector mDirectional;
    public CVector mDirectional2;
    public bool mDirectional2FirstPressed;
    public uint mButtonsPressedBitfield;
    public uint mButtonsFirstPressedBitfield;
    /// <summary>
    /// Not part of the wire form, so it is false on a record that read() has rebuilt.
    /// mSelectedPlayerIndexInData does not travel either and is 0 there.
    /// </summary>
    public bool mIsDirectionalPressed;
    public long mAssistBitfield;
    /// <summary>
    /// True until a controller is attached; read() sets it to false for each record it accepts.
    /// </summary>
    public bool mVirtualControllerIsNull = true;
    public int mSelectedPlayerIndexInData;
    public int mVirtualControllerID = CGameConstants.NO_CONTROLLER;

    /// <summary>
    /// Every call uses up a number, so an input made and thrown away leaves a gap in the sequence.
    /// The order matters because acknowledgeInputs() drops all pending inputs up to a given number.
    /// </summary>
    public CInput() => mInputSequenceNumber = CURRENT_ID++;

    /// <summary>Rebuilds a received record. The caller sets the controller, and no sequence number is used up.</summary>
    public CInput(
        uint aInputSequenceNumber, int aEntityGUID, float aDeltaTime, uint aButtonsPressed, uint aButtonsFirstPressed,
        float aDirX, float aDirY, float aDirZ, float aDir2X, float aDir2Y, float aDir2Z, bool aDirectional2FirstPressed,
        long aAssistBitfield)
    {
        mInputSequenceNumber = aInputSequenceNumber;
        mEntityGUID = aEntityGUID;
        mDeltaTime = aDeltaTime;
        mButtonsPressedBitfield = aButtonsPressed;
        mButtonsFirstPressedBitfield = aButtonsFirstPressed;
        mDirectional = new CVector(aDirX, aDirY, aDirZ);
        mDirectional2 = new CVector(aDir2X, aDir2Y, aDir2Z);
        mDirectional2FirstPressed = aDirectional2FirstPressed;
        mAssistBitfield = aAssistBitfield;
    }

    /// <summary>A record holds no resources, so it may stay in any number of lists afterwards.</summary>
    public virtual void destroy() { }

    /// <summary>Clears everything but the squad index.</summary>
    public virtual void reset()
    {
        // Does not draw a new number from CURRENT_ID, so a record that is used again needs its
        // number set by hand.
        mInputSequenceNumber = 0;
        mEntityGUID = 0;
        mVirtualControllerID = CGameConstants.NO_CONTROLLER;
        mDeltaTime = 0f;
        mDirectional = default;
        mDirectional2 = default;
        mDirectional2FirstPressed = false;
        mAssistBitfield = 0;
        mButtonsPressedBitfield = 0;
        mButtonsFirstPressedBitfield = 0;
        mIsDirectionalPressed = false;
        mVirtualControllerIsNull = true;
    }

    /// <summary>Appends the 57-byte wire form.</summary>
    public virtual void serialize(BinaryWriter aBinaryWriter)
    {
        // The sizes add up to 57 bytes: five 4-byte values make 20, the assists 8, two vectors of
        // 12 make 24, the flag 1 and the controller 4. A change here needs the same change in
        // read().
        aBinaryWriter.Write(mInputSequenceNumber);
        aBinaryWriter.Write(mEntityGUID);
        aBinaryWriter.Write(mDeltaTime);
        aBinaryWriter.Write(mButtonsPressedBitfield);
        aBinaryWriter.Write(mButtonsFirstPressedBitfield);
        aBinaryWriter.Write(mAssistBitfield);
        write(aBinaryWriter, mDirectional);
        write(aBinaryWriter, mDirectional2);
        aBinaryWriter.Write(mDirectional2FirstPressed);
        aBinaryWriter.Write(mVirtualControllerID);
    }

    /// <summary>Reads the wire form, and refuses what no controller could have given.</summary>
    public static CInput read(BinaryReader aReader)
    {
        // Tuple elements are evaluated from left to right, so these reads follow the order in
        // which serialize() writes. The frame time must lie between 0 and a quarter of a second.
        var (sequence, entity, deltaTime) = (aReader.ReadUInt32(), aReader.ReadInt32(), aReader.readFloat(0, LONGEST_FRAME));
        // Bits beyond the known buttons are cut off without refusing the record. The assist bits
        // are taken as they come.
        var (pressed, firstPressed, assists) = (aReader.ReadUInt32() & ALL_BUTTONS, aReader.ReadUInt32() & ALL_BUTTONS, aReader.ReadInt64());
        (CVector stick, CVector stick2) = (aReader.readVector(), aReader.readVector());
        // Checks the longer of the two sticks, so both must be within 2. A NaN length is refused
        // as well, since MathF.Max passes it on and no comparison with it is true.
        CMessage.require(MathF.Max(stick.getLength(), stick2.getLength()) <= LONGEST_STICK, "a stick is out of range");
        // The constructor arguments are evaluated before the initializer, so the flag is read
        // before the controller ID, as it was written. Moving either read would shift the fields.
        return new CInput(sequence, entity, deltaTime, pressed, firstPressed, stick.x, stick.y, stick.z, stick2.x, stick2.y, stick2.z,
            aReader.ReadBoolean(), assists)
        {
            mVirtualControllerID = aReader.readInt(CGameConstants.NO_CONTROLLER, LAST_CONTROLLER),
            mVirtualControllerIsNull = false,
        };
    }

    public uint getInputSequenceNumber() => mInputSequenceNumber;
    public int getEntityGUID() => mEntityGUID;
    public float getDeltaTime() => mDeltaTime;

    public void setButtonPressed(int aButtonID, bool aIsPressed) => setBit(ref mButtonsPressedBitfield, aButtonID, aIsPressed);

    public void setButtonFirstPressed(int aButtonID, bool aIsPressed) =>
        setBit(ref mButtonsFirstPressedBitfield, aButtonID, aIsPressed);

    /// <summary>
    /// The button ID is the bit position and should stay below 32: C# takes the shift count modulo
    /// 32, so 32 would test bit 0.
    /// </summary>
    public bool getButtonPressed(int aButtonID) => (mButtonsPressedBitfield & (1u << aButtonID)) != 0;
    public bool getButtonFirstPressed(int aButtonID) => (mButtonsFirstPressedBitfield & (1u << aButtonID)) != 0;
    /// <summary>
    /// The mask leaves out bits that belong to no button, which may be set on a local record
    /// because setBit() does not check the position.
    /// </summary>
    public bool isAnyButtonPressed() => (mButtonsPressedBitfield & ALL_BUTTONS) != 0;
    public bool isAnyButtonFirstPressed() => (mButtonsFirstPressedBitfield & ALL_BUTTONS) != 0;

    /// <summary>The value must fit the option's field: it is not masked.</summary>
    public void setAssist(long aValue, int aAssistType) =>
        mAssistBitfield = (mAssistBitfield & ~getMask(aAssistType)) | (aValue << getShift(aAssistType));

    /// <summary>
    /// Isolates the option's bits and moves them down. Player mode 2 is stored as 2 &lt;&lt; 6 =
    /// 128, and (128 &amp; 192) &gt;&gt; 6 gives 2 again. An unknown type has mask 0 and so reads
    /// as 0.
    /// </summary>
    public long getAssist(int aAssistType) => (mAssistBitfield & getMask(aAssistType)) >> getShift(aAssistType);
    public bool getBooleanAssist(int aAssistType) => getAssist(aAssistType) != 0;
    /// <summary>
    /// The unsigned comparison also catches negative types, which, like those past the end of the
    /// table, get 0 and not an exception.
    /// </summary>
    public static long getMask(int aAssistType) => (uint)aAssistType < ASSISTS.Length ? ASSISTS[aAssistType].Mask : 0;
    public static int getShift(int aAssistType) => (uint)aAssistType < ASSISTS.Length ? ASSISTS[aAssistType].Shift : 0;

    public void setVirtualControllerID(int aID) => mVirtualControllerID = aID;
    public int getVirtualControllerID() => mVirtualControllerID;
    public void setVirtualControllerIsNull(bool aIsNull) => mVirtualControllerIsNull = aIsNull;
    public bool getVirtualControllerIsNull() => mVirtualControllerIsNull;
    public void setSelectedPlayerIndexInData(int aIndex) => mSelectedPlayerIndexInData = aIndex;
    public int getSelectedPlayerIndexInData() => mSelectedPlayerIndexInData;
    public void setIsDirectionalPressed(bool aIsPressed) => mIsDirectionalPressed = aIsPressed;
    public bool isDirectionalPressed() => mIsDirectionalPressed;
    public void setDirectional(float aX, float aY, float aZ) => mDirectional = new CVector(aX, aY, aZ);
    public CVector getDirectional() => mDirectional;
    public void setDirectional2(float aX, float aY, float aZ) => mDirectional2 = new CVector(aX, aY, aZ);
    public CVector getDirectional2() => mDirectional2;
    public void setDirectional2FirstPressed(bool aIsPressed) => mDirectional2FirstPressed = aIsPressed;
    public bool getDirectional2FirstPressed() => mDirectional2FirstPressed;

    /// <summary>
    /// Changes one bit and leaves the rest: setting bit 1 in 0101 gives 0111, and clearing bit 0 in
    /// that gives 0110.
    /// </summary>
    private static void setBit(ref uint aBits, int aBit, bool aIsSet) => aBits = aIsSet ? aBits | (1u << aBit) : aBits & ~(1u << aBit);

    /// <summary>
    /// Three floats of 4 bytes each, in the order x, y, z, make up the 12 bytes that each stick
    /// takes in the wire form.
    /// </summary>
    private static void write(BinaryWriter aBinaryWriter, CVector aVector)
    {
        aBinaryWriter.Write(aVector.x);
        aBinaryWriter.Write(aVector.y);
        aBinaryWriter.Write(aVector.z);
    }
}
