namespace TubbetShop.Engine.Drawing;

/// <summary>A writing system. The three share characters but draw many of them differently.</summary>
public enum Script
{
    Japanese,
    SimplifiedChinese,
    TraditionalChinese,
}
