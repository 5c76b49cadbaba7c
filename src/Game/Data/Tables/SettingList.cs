namespace TubbetShop.Game.Data;

/// <summary>A read-only master table: plain records in table order.</summary>
public abstract class SettingList<T>
    where T : class
{
    public List<T> Data = [];

    protected T? At(int index) => index >= 0 && index < Data.Count ? Data[index] : null;

    /// <summary>For tables whose last record goes on applying beyond their end.</summary>
    protected T? AtOrLast(int index) => At(Math.Min(index, Data.Count - 1));
}
