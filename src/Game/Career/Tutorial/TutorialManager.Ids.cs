/*
 * Names the tutorial's phases and the masks, texts and tap markers they show. SetPhaseState picks
 * the lesson by comparing phases with <=, so the order of LocalState carries meaning, while the
 * other three enums are numbered independently of it and of each other.
 */
namespace TubbetShop.Game.Career;

// Setsumei is an explanation: of erasing (Keshikata), the aim (Mokuteki), the five customers (Gohiki), withering
// (Kare), making a special block (Tsukurikata) and the harvest (Moke).
public sealed partial class TutorialManager
{
    /// <summary>
    /// The lessons end at Phase4_1, Phase6_2 and Phase7_9, and whatever follows goes to the harvest
    /// lesson. A new phase must stand within the range of its lesson.
    /// </summary>
    public enum LocalState
    {
        Phase1_1,
        Phase1_2,
        Phase1_3,
        Phase2_1,
        Phase2_2,
        Phase2_3,
        Phase3_1,
        Phase4_1,
        Phase5_1,
        Phase5_2,
        Phase6_1,
        Phase6_2,
        Phase7_1,
        Phase7_2,
        Phase7_3,
        Phase7_4,
        Phase7_5,
        Phase7_6,
        Phase7_7,
        Phase7_8,
        Phase7_9,
        Phase8_1,
        Phase8_2_1,
        Phase8_2_2,
        Phase8_3,
        Phase8_4,
        /// <summary>
        /// No lesson has a case for this value, so SetPhaseState does nothing with it.
        /// </summary>
        End,
    }

    /// <summary>
    /// MokutekinoSetsumei2 is 2 here, 4 in TextImgId and 1 in TouchIconPosId, so a value must not
    /// be cast from one enum to another.
    /// </summary>
    public enum MaskId
    {
        PieceNoKeshikataSetsumei2,
        MokutekinoSetsumei1,
        MokutekinoSetsumei2,
        YoukyuuShouhinWoTsukuruSetsumei,
        GohikikuruSetsumei,
        Karetubbetnitsuite1,
        SpecialPieceNoTsukurikata2,
        SpecialPieceNoTsukurikata3,
        /// <summary>
        /// Serves the texts SpecialPieceNoTsukurikata4 and 6; text 5 is shown with no mask.
        /// </summary>
        SpecialPieceNoTsukurikata5,
        SpecialPieceNoTsukurikata7,
        MokenoSethumei2_1,
        MokenoSethumei2_2,
    }

    public enum TextImgId
    {
        PieceNoKeshikataSetsumei1,
        PieceNoKeshikataSetsumei2,
        PieceNoKeshikataSetsumei3,
        MokutekinoSetsumei1,
        MokutekinoSetsumei2,
        YoukyuuShouhinWoTsukuruSetsumei,
        JiyuuniKeshitemiyou,
        IchinichinoOshigoto,
        GohikiKuruSetsumei,
        Karetubbetnitsuite1,
        SpecialPieceNoTsukurikata1,
        SpecialPieceNoTsukurikata2,
        SpecialPieceNoTsukurikata3,
        SpecialPieceNoTsukurikata4,
        SpecialPieceNoTsukurikata5,
        SpecialPieceNoTsukurikata6,
        SpecialPieceNoTsukurikata7,
        SpecialPieceNoTsukurikata8,
        MokenoSethumei1,
        MokenoSethumei2,
        MokenoSethumei3,
    }

    public enum TouchIconPosId
    {
        PieceNoKeshikataSetsumei2,
        MokutekinoSetsumei2,
        SpecialPieceNoTsukurikata2,
        SpecialPieceNoTsukurikata3,
        MokenoSethumei2_1,
        MokenoSethumei2_2,
    }
}
