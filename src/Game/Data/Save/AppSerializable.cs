using System.Diagnostics.CodeAnalysis;

namespace TubbetShop.Game.Data;

/// <summary>State that can start anew, be read from a save and be written to one.</summary>
[SuppressMessage("Naming", "CA1715", Justification = "Part of the game's own vocabulary.")]
public interface AppSerializable
{
    void InitData();

    void LoadData(ByteStorage source, bool isParamSet);

    void SaveData(ByteStorage dst);
}
