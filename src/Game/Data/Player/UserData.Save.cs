/*
 * Writes and reads the player's save through a single list of fields. SaveData stores the version
 * number and runs transfer with a writing SaveFields; LoadData reads that number, and read runs
 * the same transfer with a reading one. Fields go by reference, so one call can either store or
 * fill them. They carry no names, which makes their order the format: moving one breaks existing
 * saves, and a new one needs a new version and a check on it.
 */
namespace TubbetShop.Game.Data;

// The save payload. One description of the layout serves both reading and writing, so the two cannot drift apart.
public sealed partial class UserData
{
    public const int CurrentVersion = 3;

    public int version = CurrentVersion;
    public int bigIntegerDigitMax = SaveFields.DigitCount;

    public DateTime PrevSaveTime { get; set; }

    public static bool IsKnownVersion(int ver) => ver is >= 1 and <= CurrentVersion;

    public void SaveData(ByteStorage dst)
    {
        // Set before transfer, since the time is itself one of the saved fields.
        PrevSaveTime = Now;
        RzToDispRz();
        // This number must name the layout written next, which is the current one. Loading an
        // older save leaves version as it was, so the next save upgrades it.
        dst.Store(version);
        transfer(new SaveFields(dst, isReading: false), CurrentVersion);
    }

    public void LoadData(ByteStorage source, bool isParamSet) => load(source.LoadInt(), source, isParamSet);

    public void load(int ver, ByteStorage bs, bool isParamSet)
    {
        switch (ver)
        {
            case CurrentVersion:
                load(bs, isParamSet);
                break;
            case 2:
                Log.Write("SaveData version is 0x00000002");
                load_0x00000002(bs);
                break;
            case 1:
                Log.Write("SaveData version is 0x00000001");
                load_0x00000001(bs);
                break;
            // A version without a known layout starts the player anew, and nothing more is read
            // from the storage.
            default:
                InitData();
                break;
        }
    }

    public void load(ByteStorage bs, bool isParamSet) => read(bs, CurrentVersion);

    public int[] bigIntegerToIntArray(BigInteger n) => SaveFields.ToDigits(n);

    /// <summary>
    /// An array of another length gives −1 as the sign of failure.
    /// </summary>
    public BigInteger intArrayToBigInteger(int[] array) =>
        array.Length == bigIntegerDigitMax ? SaveFields.FromDigits(array) : -1;

    private void load_0x00000002(ByteStorage bs) => read(bs, 2);

    private void load_0x00000001(ByteStorage bs) => read(bs, 1);

    private void read(ByteStorage bs, int ver)
    {
        // transfer takes references into these slots and dictionary entries, so they must exist
        // before it runs. Starting from zero also gives a value to records that an older save does
        // not hold.
        initShikakuSlots();
        initJobCount();
        initRirekCount();
        initZukanBlockFlag();
        transfer(new SaveFields(bs, isReading: true), ver);
        // Both adjustments follow transfer so that they work on the loaded times and not on the
        // earlier ones.
        AdjustBonusTime();
        AdjustSkillStockTime();
    }

    private void transfer(SaveFields f, int ver)
    {
        transferAccountAndBoosts(f);
        transferShop(f);
        transferCareer(f, ver);
        transferProgress(f);
        // Version 1 ends before this block. Reading on would take data that is not there, so its
        // fields keep their present values.
        if (ver >= 2)
            transferStarShop(f);
    }

    private void transferAccountAndBoosts(SaveFields f)
    {
        f.Text(ref cloudUserId);
        // A property cannot be passed by reference, hence the detour through a local. When
        // writing, the last step just puts the same value back.
        var savedAt = PrevSaveTime;
        f.Date(ref savedAt);
        PrevSaveTime = savedAt;
        f.Bool(ref kakinItemBronze);
        f.Bool(ref kakinItemSilver);
        f.Bool(ref kakinItemGold);
        f.Seconds(ref bonusTimeSecondsLength);
        f.Seconds(ref bonusTimePastSeconds);
        f.Date(ref bonusTimeStartDate);
        f.Date(ref moukeBonusKakinStartDate);
        f.Date(ref moukeBonusDougaStartDate);
    }

    private void transferShop(SaveFields f)
    {
        f.Int(ref Rank);
        f.NumberText(ref Rz);
        f.Int(ref MassRz);
        f.NumberText(ref DispRz);
        f.Long(ref amariRz);
        f.Int(ref guestCount);
        f.Int(ref nextGuestPoint);
        f.Ints(shouhinLevel);
        // The six values of one skill stand together, then those of the next. Splitting this into
        // a loop for each array would change the order in the save.
        for (var i = 0; i < Skills; i++)
        {
            f.Int(ref skillStockArray[i]);
            f.Seconds(ref skillStockRecoverSecondsLength[i]);
            f.Seconds(ref skillStockRecoverPastSeconds[i]);
            f.Date(ref skillStockRecoverStartDate[i]);
            f.Seconds(ref skillActiveSecondsLength[i]);
            f.Bool(ref activeSkillFlagList[i]);
        }
        f.Digits(ref stageUserData.Rz);
        f.Int(ref kyoukaPoint);
    }

    private void transferCareer(SaveFields f, int ver)
    {
        // How many tips and records each version holds. They are fixed numbers and not the enum
        // sizes, so that a new id cannot shift the fields behind it. A version 1 save fills
        // records 0 to 23, and those from 24 on stay at the zero that initRirekCount gave them.
        var (tips, records) = ver switch
        {
            1 => (12, 24),
            2 => (16, 28),
            _ => (18, 28),
        };
        f.Enum(ref job);
        for (var i = 0; i < ShikakuSlots; i++)
        {
            f.Int(ref shikakuLevelList[i].Lv);
            f.Bool(ref shikakuLevelList[i].IsActive);
            f.Int(ref kakinShikakuLevelList[i].Lv);
        }
        f.Digits(ref kariirezandaka);
        f.Int(ref dorayaki);
        f.Bools(tipsCheckedFlagList.AsSpan(0, tips));
        for (RirekiId id = 0; (int)id < records; id++)
        {
            if (IsBigRecord(id))
                f.Digits(ref Entry(rirekiCountBigInt, id));
            else
                f.Int(ref Entry(rirekiCountInt, id));
        }
        // Unlike the records, this has no count for each version: another job would lengthen the
        // layout of all of them.
        for (JobId id = 0; id < JobId.Num; id++)
            f.Int(ref Entry(jobCountList, id));
        f.Long(ref playSecondsSum);
        f.Int(ref shikakuShutokuKaisuu);
    }

    private void transferProgress(SaveFields f)
    {
        foreach (var products in zukanBlockFlagList)
            f.Bools(products.BlockFlag);
        f.Bool(ref isPlayedEnding1);
        f.Bool(ref isPlayedEnding2);
        f.Bools(zukanJobFlag);
        f.Enum(ref localizeId);
        f.Int(ref mokuhyoLv);
        f.Digits(ref tsuginoMokuhyo);
        f.Digits(ref hensaigakuTmp);
        f.Enum(ref tutorialFlagForSave);
        f.Bool(ref shikakuUnlockedFlag);
        f.Ints(maxRankList);
        f.Bools(kakinItemUsedList);
        f.Bool(ref FirstOkyakusamanoKoeFlag);
        f.Bool(ref riyoukiyakuDouiFlg);
        f.Int(ref BgmVolumePos);
        f.Int(ref SeVolumePos);
        f.Bool(ref BgmOnFlg);
        f.Bool(ref SeOnFlg);
        f.Ints(kyoukaKaisuu);
    }

    private void transferStarShop(SaveFields f)
    {
        for (var i = 0; i < JissekiItems; i++)
        {
            f.Bool(ref jissekiItemShojiFlag[i]);
            f.Bool(ref jissekiItemShojiFlagKakin[i]);
        }
        f.Bool(ref maxRankKoushinFlag);
        f.Int(ref dorayakiOffset);
    }

    /// <summary>
    /// Gives a reference to the value inside the dictionary, so that SaveFields can fill it in
    /// place. A missing key yields a null reference, which throws on use; the init methods must
    /// have made the entry. The map must not gain or lose entries while the reference is in use.
    /// </summary>
    private static ref TValue Entry<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull => ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrNullRef(map, key);
}
