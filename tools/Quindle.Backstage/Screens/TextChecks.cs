/*
 * Gathers faults in the game's texts as lines to read, from two sides: the data tables, and the
 * labels that the texts are put into. Run boots the game once for each kind of input, has InTables
 * compare the tables' languages, and then calls OnScreens for each language. OnScreens carries out
 * the actions from Variations one by one and, after each, reads the labels through InLabels and
 * the hint panel through HintAgainstItsButton. All of it works on the current runtime's global
 * services, so the state that one action leaves is there for the next.
 */
namespace Quindle.Backstage;

/// <summary>Finds texts that are missing, left in English, lack a glyph or overflow their box.</summary>
public static class TextChecks
{
    /// <summary>Each fault is a line that says where it is.</summary>
    /// <param name="madeSteps">The steps that can be played, and so must have a hint.</param>
    public static List<string> Run(IReadOnlyList<int> madeSteps)
    {
        List<string> faults = [];
        foreach (InputKind input in Enum.GetValues<InputKind>())
        {
            using Runtime runtime = ScreenTour.Boot(input);
            faults.AddRange(InTables(madeSteps));
            Hub.SAVING_IS_BLOCKED = false;
            foreach (Language language in Enum.GetValues<Language>())
                faults.AddRange(OnScreens(runtime, language, madeSteps));
        }
        // The tables are read again for each kind of input, and a label that an action leaves
        // alone is read again after it, so the same line can turn up many times.
        return [.. faults.Distinct()];
    }

    /// <summary>What can be told from the texts alone.</summary>
    public static IEnumerable<string> InTables(IReadOnlyList<int> madeSteps)
    {
        foreach ((string key, Func<Language, string> text) in Entries(madeSteps))
        {
            foreach (Language language in Enum.GetValues<Language>())
            {
                // Emptiness is tested first, so where a text is empty in English and in German,
                // both are reported as having none, and German is not also reported as still
                // English.
                if (text(language) == "")
                    yield return $"{language} has no text for {key}";
                else if (language != Language.EN && text(language) == text(Language.EN))
                    yield return $"{language} still says {key} in English";
            }
        }
    }

    /// <summary>Every label of the main canvas as it reads now, whether it shows or not.</summary>
    public static IEnumerable<string> InLabels()
    {
        foreach (Text label in Slot(ObjName.Canvas).AllBelow<Text>())
        {
            // The pattern turns away null as well as the empty string, since null is not a string
            // to bind to glyphs.
            if (label.MissingGlyphs is not "" and string glyphs)
                yield return $"{Hub.LANGUAGE_SETTING}: no font has \"{glyphs}\" of \"{label.Value}\"";
            if (label.Overflows)
                yield return $"{Hub.LANGUAGE_SETTING}: \"{label.Value}\" overflows {label.Name}";
        }
    }

    /// <summary>
    /// Pairs each key with a function instead of a text, so that InTables can ask for the same
    /// entry in one language after another.
    /// </summary>
    private static IEnumerable<(string Key, Func<Language, string> Text)> Entries(IReadOnlyList<int> madeSteps)
    {
        foreach (SettingTextId id in Enum.GetValues<SettingTextId>())
            yield return ($"[menu] {id}", language => SettingDataManager.Load()[id, language]);

        foreach (InputMethod method in Enum.GetValues<InputMethod>())
        {
            foreach (TutorialTextId id in Enum.GetValues<TutorialTextId>())
                yield return ($"[tutorial {method}] {id}", language => TutorialDataManager.Load(method)[id, language]);
        }

        foreach (int medal in Enumerable.Range(0, GameConst.MEDAL_TOTAL_NUMBER))
        {
            yield return ($"[medal names] {medal}", language => MedalDataManager.Load()[medal, language].MedalName);
            yield return ($"[medal details] {medal}", language => MedalDataManager.Load()[medal, language].MedalDetails);
        }

        CreditRollData[] credits = CreditRollDataManager.Load().CreditRollDataArray;
        // Only the lines whose type is marked as translated are compared; a line that reads the
        // same in each language would otherwise be reported as English.
        foreach (CreditRollData line in credits.Where(line => line.Type.Contains(CreditsRoll.Translated, StringComparison.Ordinal)))
            yield return ($"[credits] {line.Id}", language => line.CreditRollTextList[(int)language].Text);

        HintDataManager hints = HintDataManager.Load();
        foreach (string key in OutsideManager.Finals.Select(final => final.Code).Append(OutsideManager.BeforeTheFinals))
            yield return ($"[room hints] {key}", language => hints.RoomHint(key, language));
        foreach (int step in madeSteps)
        {
            int lines = Math.Max(1, hints.HintDataArray[step].HintTextList.Max(hint => hint.StepHintTextList.Count));
            foreach (int line in Enumerable.Range(0, lines))
                yield return ($"[hint {step}] {line + 1}", language => hints[step, language].ElementAtOrDefault(line) ?? "");
        }
    }

    private static List<string> OnScreens(Runtime runtime, Language language, IReadOnlyList<int> madeSteps)
    {
        Hub.SwitchLanguage(language);
        // SelectMany is lazy and goes through one action's faults before it calls the next action,
        // so the labels are read while that action's texts are in them. Spreading into a list
        // finishes the work before the caller switches language.
        return [.. Variations(madeSteps).SelectMany(vary =>
        {
            vary();
            // A step of no time lets the game process a frame with the new texts without moving
            // its clock on.
            runtime.Step(0);
            return InLabels().Concat(HintAgainstItsButton());
        })];
    }

    /// <summary>Between them these put every text into its label.</summary>
    private static IEnumerable<Action> Variations(IReadOnlyList<int> madeSteps)
    {
        // Only builds the actions; nothing changes on screen until OnScreens calls them.
        UIManager menu = Services.UIManager;
        UISubMedalButtonControl medals = menu.subMedalButtonControl;
        return
        [
            .. Enum.GetValues<Quality>().Select(quality => (Action)(() => Hub.SwitchQuality(quality))),
            .. Enumerable.Range(0, 2).Select(choice => (Action)(() => ShowEither(choice))),
            .. Enumerable.Range(0, GameConst.MEDAL_TOTAL_NUMBER).Select(medal => (Action)(() => ShowMedal(medal))),
            .. madeSteps.Select(step => (Action)(() => Services.SolutionVideoManager.RenewSolutionVideo(step))),
            .. madeSteps.Where(step => OutsideManager.FinalSteps.Values.Any(steps => step >= steps.First && step <= steps.Last))
                .Select(step => (Action)(() => InTheOvergrownRoom(step))),
            .. Enumerable.Range(0, 2).Select(ending => (Action)(() => Credits(ending == 1))),
        ];

        // The credits, as the drive away and as the true ending fill them.
        static void Credits(bool isTrueEnding)
        {
            // Single throws unless the canvas holds exactly one credits roll.
            CreditsRoll roll = Slot(ObjName.Canvas).AllBelow<CreditsRoll>().Single();
            roll.isTrueEnding = isTrueEnding;
            roll.LocalizeTextBeforeRoll();
        }

        void ShowEither(int choice)
        {
            menu.ChangeHintMode(choice);
            Slot(ObjName.FullScreenText).Get<UIFullScreenText>().ChangeText(choice == 1);
            Hub.SwitchFrameRate(choice == 1 ? 60 : 30);
            menu.settingPanel.Child("FrameRateNote").Get<UIFrameRateNoteText>().ChangeText();
        }

        // The step's hint with the overgrown room's line and its final's added.
        static void InTheOvergrownRoom(int step)
        {
            OutsideManager room = Services.OutsideManager;
            // The index stays at 1 only while the hint is put together, and goes back to 0 so that
            // later actions don't get the room's extra lines. The hint itself keeps them until it
            // is next renewed.
            room.currentOutsideSceneIndex = 1;
            Services.SolutionVideoManager.RenewSolutionVideo(step);
            room.currentOutsideSceneIndex = 0;
        }

        void ShowMedal(int medal)
        {
            medals.currentMedalIndex = medal;
            medals.LocalizeText();
            // Has to follow LocalizeText, which brings the selected medal's name up to date;
            // copying it tries the same name in the new medal notice's label as well.
            medals.NewMedalNameText.Say(medals.SelectedMedalNameText.Value);
        }
    }

    private static IEnumerable<string> HintAgainstItsButton()
    {
        // The list pattern fails on null and on an empty list alike, so without a hint line there
        // is nothing to check.
        if (Services.SolutionVideoManager.currentStepHintItemList is not [.., UIStepHintItem last])
            yield break;

        // In the hint panel's space; the container of the lines is scaled to nothing until the hint is offered.
        float bottom = last.Node.Parent!.LocalPosition.Y + last.Node.LocalPosition.Y - last.Label.Block.Size.Y;
        Node button = Services.UIManager.nextHintButton.Node;
        // Y grows upwards, so the hint is too long when its bottom lies below the button's top.
        // With the container at 100, the last line at -180 and 60 high, the bottom is -140, clear
        // of a top at -160; at 90 high it is -170 and is reported.
        if (bottom < button.LocalPosition.Y + button.Get<LayoutRect>().Rect.Max.Y)
            yield return $"{Hub.LANGUAGE_SETTING}: hint {Services.SolutionVideoManager.currentSolutionVideoID} runs into its button";
    }
}
