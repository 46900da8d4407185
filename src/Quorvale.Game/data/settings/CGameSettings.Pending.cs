namespace Quorvale.Data;

public partial class CGameSettings
{
    public static CGameSettings inst() => null!; // TODO
    public float getUISpeedMultiplier() => 1; // TODO
    public void destroy() { } // TODO
    public int mBuildNumber; // TODO
    public bool mShouldSave; // TODO
    public bool mSoundFXOn; // TODO
    public bool mMusicOn; // TODO
    public void saveSettings() { } // TODO
    public bool getShouldSave() => false; // TODO
    public void shouldSave(bool aShouldSave) { } // TODO
    public int getSoundFXVolume() => 0; // TODO
    public int getMusicVolume() => 0; // TODO
    public bool getFPSCounterActivated() => false; // TODO
    public int getControllerStyle(int aController) => 0; // TODO
    public void controllerDisconnected() { } // TODO
    public void setResolutionWidth(int aValue) { } // TODO
    public void setResolutionHeight(int aValue) { } // TODO
    public void setFullScreenMode(int aValue) { } // TODO
    public void setDisplayIndex(int aValue) { } // TODO
}
