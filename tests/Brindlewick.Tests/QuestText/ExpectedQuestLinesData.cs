/*
 * Holds the table as one constant string that ExpectedQuestLines.Load splits into rows and
 * columns; there is no logic here, so a wrong edit shows only when the table is parsed or a text
 * is compared. A quest with several amounts has several rows under the same id, and their order is
 * the order of its segments. The texts are exact down to spaces, commas and line breaks, and the
 * two languages are laid out independently, so a change to one column does not imply the same
 * change in its neighbour.
 */
namespace Brindlewick.Tests.QuestText;

/// <summary>
/// The expected progress lines of every quest that has any, one segment per row, written out from the quests' texts
/// independently of the game's tables. Columns: quest, source, need, flag, English, Japanese, English without the
/// object, Japanese without the object. "#" stands for the amount; "\n" for a line break.
/// </summary>
internal static class ExpectedQuestLinesData
{
    /// <summary>
    /// In a raw string "\n" stays two characters until Load unescapes it, and columns must be
    /// parted by real tabs. Breaks may sit in different segments per language: in QID_DOCTOR1 the
    /// English one ends the kidney text, the Japanese one starts the heart text. Texts without the
    /// object carry a fixed amount, 0 for stocks but 1 for levels, as in "Kidney tree level 1 / 2".
    /// They may also move the comma: QID_BLACK6 has "Heart #/2," with the object and ",Heart 0/2"
    /// without it. Animal, sap and organ total rows have "-" in both last columns.
    /// </summary>
    public const string Rows = """
# quest	source	need	flag	English	Japanese	English without the object	Japanese without the object
# "#" stands for the amount; flag y = the segment reports met, n = never, p = a piece of the first line; "-" = the source is always there
QID_TUTORIAL1_2	zinzou.sum	1	n	Kidney # / 1	腎臓 #個 / 1個	Kidney 0 / 1	腎臓 0個 / 1個
QID_DOLL1	zinzou.great	1	n	Great Kidney # / 1	腎臓上 #個 / 1個	Great Kidney 0 / 1	腎臓上 0個 / 1個
QID_DOLL2	bucket.2	1	n	Pickled Stomach # / 1	胃の浅漬け #個 / 1個	Pickled Stomach 0 / 1	胃の浅漬け 0個 / 1個
QID_DOLL3	bucket.3	1	n	Pickled Liver # / 1	肝臓の浅漬け #個 / 1個	Pickled Liver 0 / 1	肝臓の浅漬け 0個 / 1個
QID_CAT1	mince.stock	5	n	Mincemeat # / 5 units	挽肉 #ケ / 5ケ	Mincemeat 0 / 5 units	挽肉 0ケ / 5ケ
QID_CAT2	shinzou.great	1	n	Great Heart # / 1	心臓上 #個 / 1個	Great Heart 0 / 1	心臓上 0個 / 1個
QID_CAT3	shinzou.great	10	n	Great Heart # / 10	心臓上 #個 / 10個	Great Heart 0 / 10	心臓上 0個 / 10個
QID_CAT4	shinzou.exc	1	n	Excellent Heart # / 1	心臓特上 #個 / 1個	Excellent Heart 0 / 1	心臓特上 0個 / 1個
QID_ANIMAL1	mince.stock	10	n	Mincemeat # / 10 units	挽肉 #ケ / 10ケ	Mincemeat 0 / 10 units	挽肉 0ケ / 10ケ
QID_ANIMAL2	mince.stock	20	n	Mincemeat # / 20 units	挽肉 #ケ / 20ケ	Mincemeat 0 / 20 units	挽肉 0ケ / 20ケ
QID_ANIMAL3	mince.stock	30	n	Mincemeat # / 30 units	挽肉 #ケ / 30ケ	Mincemeat 0 / 30 units	挽肉 0ケ / 30ケ
QID_ANIMAL4	mince.stock	50	n	Mincemeat # / 50 units	挽肉 #ケ / 50ケ	Mincemeat 0 / 50 units	挽肉 0ケ / 50ケ
QID_ANIMAL5	mince.stock	100	n	Mincemeat # / 100 units	挽肉 #ケ / 100ケ	Mincemeat 0 / 100 units	挽肉 0ケ / 100ケ
QID_MURABITO1	zinzou.great	3	n	Great Kidney # / 3	腎臓上 #個 / 3個	Great Kidney 0 / 3	腎臓上 0個 / 3個
QID_MURABITO2	mince.stock	15	n	Mincemeat # / 15 units	挽肉 #ケ / 15ケ	Mincemeat 0 / 15 units	挽肉 0ケ / 15ケ
QID_MURABITO3	mince.stock	30	n	Mincemeat # / 30 units	挽肉 #ケ / 30ケ	Mincemeat 0 / 30 units	挽肉 0ケ / 30ケ
QID_MURABITO4	bucket.0	10	n	Pickled Kidney # / 10	腎臓の浅漬け #個 / 10個	Pickled Kidney 0 / 10	腎臓の浅漬け 0個 / 10個
QID_MURABITO5	shinzou.great	10	y	Great Heart # / 10\n	心臓上 #個 / 10個	Great Heart 0 / 10\n	心臓上 0個 / 10個
QID_MURABITO5	stomache.great	10	y	Great Stomach # / 10	\n胃上 #個 / 10個	Great Stomach 0 / 10	\n胃上 0個 / 10個
QID_MURABITO6	zinzou.exc	20	y	Excellent Kidney # / 20\n	腎臓特上 #個 / 20個	Excellent Kidney 0 / 20\n	腎臓特上 0個 / 20個
QID_MURABITO6	mince.stock	50	y	Mincemeat # / 50 units	\n挽肉 #ケ / 50ケ	Mincemeat 0 / 50 units	\n挽肉 0ケ / 50ケ
QID_DOCTOR1	zinzou.sum	10	y	Kidney # / 10\n	腎臓 #個 / 10個	Kidney 0 / 10\n	腎臓 0個 / 10個
QID_DOCTOR1	shinzou.sum	10	y	Heart # / 10	\n心臓 #個 / 10個	Heart 0 / 10	\n心臓 0個 / 10個
QID_DOCTOR2	zinzou.sum	40	y	Kidney # / 40\n	腎臓 #個 / 40個	Kidney 0 / 40\n	腎臓 0個 / 40個
QID_DOCTOR2	shinzou.sum	30	y	Heart # / 30\n	\n心臓 #個 / 30個	Heart 0 / 30\n	\n心臓 0個 / 30個
QID_DOCTOR2	stomache.sum	20	y	Stomach # / 20	\n胃 #個 / 20個	Stomach 0 / 20	\n胃 0個 / 20個
QID_DOCTOR3	zinzou.exc	5	y	Excellent Kidney # / 5\n	腎臓特上 #個 / 5個	Excellent Kidney 0 / 5\n	腎臓特上 0個 / 5個
QID_DOCTOR3	shinzou.exc	5	y	Excellent Heart # / 5	\n心臓特上 #個 / 5個	Excellent Heart 0 / 5	\n心臓特上 0個 / 5個
QID_DOCTOR4	zinzou.sum	70	y	Kidney # / 70	腎臓 #個 / 70個	Kidney 0 / 70	腎臓 0個 / 70個
QID_DOCTOR5	bucket.0	5	y	Pickled Kidney # / 5	腎臓の浅漬け #個 / 5個	Pickled Kidney 0 / 5	腎臓の浅漬け 0個 / 5個
QID_BOY1	bucket.1	1	n	Pickled Heart # / 1	心臓の浅漬け #個 / 1個	Pickled Heart 0 / 1	心臓の浅漬け 0個 / 1個
QID_BOY2	bucket.2	1	n	Pickled Stomach # / 1	胃の浅漬け #個 / 1個	Pickled Stomach 0 / 1	胃の浅漬け 0個 / 1個
QID_BOY3	bucket.4	1	n	Pickled Colon # / 1	腸の浅漬け #個 / 1個	Pickled Colon 0 / 1	腸の浅漬け 0個 / 1個
QID_WITCH1	mince.stock	50	n	Mincemeat # / 50 units	挽肉 #ケ / 50ケ	Mincemeat 0 / 50 units	挽肉 0ケ / 50ケ
QID_WITCH2	shinzou.sum	70	n	Heart # / 70	心臓 #個 / 70個	Heart 0 / 70	心臓 0個 / 70個
QID_WITCH3	mince.stock	100	n	Mincemeat # / 100 units	挽肉 #ケ / 100ケ	Mincemeat 0 / 100 units	挽肉 0ケ / 100ケ
QID_WITCH4	mince.stock	100	y	Mincemeat # / 100 units\n	挽肉 #ケ / 100ケ	Mincemeat 0 / 100 units\n	挽肉 0ケ / 100ケ
QID_WITCH4	shinzou.sum	100	y	Heart # / 100	\n心臓 #個 / 100個	Heart 0 / 100	\n心臓 0個 / 100個
QID_WITCH5	mince.stock	200	y	Mincemeat # / 200 units\n	挽肉 #ケ / 200ケ	Mincemeat 0 / 200 units\n	挽肉 0ケ / 200ケ
QID_WITCH5	shinzou.sum	200	y	Heart # / 200	\n心臓 #個 / 200個	Heart 0 / 200	\n心臓 0個 / 200個
QID_TRADER1	zinzou.exc	20	y	Excellent Kidney # / 20,	特上 腎臓 #個 / 20個、	Excellent Kidney 0 / 20,	特上 腎臓 0個 / 20個、
QID_TRADER1	shinzou.exc	20	y	Heart # / 20,	心臓 #個 / 20個、	Heart 0 / 20,	心臓 0個 / 20個、
QID_TRADER1	stomache.exc	20	y	\nStomach # / 20,	\n胃 #個 / 20個、	\nStomach 0 / 20,	\n胃 0個 / 20個、
QID_TRADER1	kanzou.exc	20	y	Liver # / 20,	肝臓 #個 / 20個、	Liver 0 / 20,	肝臓 0個 / 20個、
QID_TRADER1	chou.exc	20	y	\nColon # / 20	\n腸 #個 / 20個	\nColon 0 / 20	\n腸 0個 / 20個
QID_TRADER2	zinzou.exc	30	y	Excellent Kidney # / 30,	特上 腎臓 #個 / 30個、	Excellent Kidney 0 / 30,	特上 腎臓 0個 / 30個、
QID_TRADER2	shinzou.exc	30	y	Heart # / 30,	心臓 #個 / 30個、	Heart 0 / 30,	心臓 0個 / 30個、
QID_TRADER2	stomache.exc	30	y	\nStomach # / 30,	\n胃 #個 / 30個、	\nStomach 0 / 30,	\n胃 0個 / 30個、
QID_TRADER2	kanzou.exc	30	y	Liver # / 30,	肝臓 #個 / 30個、	Liver 0 / 30,	肝臓 0個 / 30個、
QID_TRADER2	chou.exc	30	y	\nColon # / 30	\n腸 #個 / 30個	\nColon 0 / 30	\n腸 0個 / 30個
QID_TRADER3	zinzou.exc	50	y	Excellent Kidney # / 50,	特上 腎臓 #個 / 50個、	Excellent Kidney 0 / 50,	特上 腎臓 0個 / 50個、
QID_TRADER3	shinzou.exc	50	y	Heart # / 50,	心臓 #個 / 50個、	Heart 0 / 50,	心臓 0個 / 50個、
QID_TRADER3	stomache.exc	50	y	\nStomach # / 50,	\n胃 #個 / 50個、	\nStomach 0 / 50,	\n胃 0個 / 50個、
QID_TRADER3	kanzou.exc	50	y	Liver # / 50,	肝臓 #個 / 50個、	Liver 0 / 50,	肝臓 0個 / 50個、
QID_TRADER3	chou.exc	50	y	\nColon # / 50	\n腸 #個 / 50個	\nColon 0 / 50	\n腸 0個 / 50個
QID_TRADER4	zinzou.exc	80	y	Excellent Kidney # / 80,	特上 腎臓 #個 / 80個、	Excellent Kidney 0 / 80,	特上 腎臓 0個 / 80個、
QID_TRADER4	shinzou.exc	80	y	Heart # / 80,	心臓 #個 / 80個、	Heart 0 / 80,	心臓 0個 / 80個、
QID_TRADER4	stomache.exc	80	y	\nStomach # / 80,	\n胃 #個 / 80個、	\nStomach 0 / 80,	\n胃 0個 / 80個、
QID_TRADER4	kanzou.exc	80	y	Liver # / 80,	肝臓 #個 / 80個、	Liver 0 / 80,	肝臓 0個 / 80個、
QID_TRADER4	chou.exc	80	y	\nColon # / 80	\n腸 #個 / 80個	\nColon 0 / 80	\n腸 0個 / 80個
QID_TRADER5	zinzou.exc	120	y	Excellent Kidney # / 120,	特上 腎臓 #個 / 120個、	Excellent Kidney 0 / 120,	特上 腎臓 0個 / 120個、
QID_TRADER5	shinzou.exc	120	y	Heart # / 120,	心臓 #個 / 120個、	Heart 0 / 120,	心臓 0個 / 120個、
QID_TRADER5	stomache.exc	120	y	\nStomach # / 120,	\n胃 #個 / 120個、	\nStomach 0 / 120,	\n胃 0個 / 120個、
QID_TRADER5	kanzou.exc	120	y	Liver # / 120,	肝臓 #個 / 120個、	Liver 0 / 120,	肝臓 0個 / 120個、
QID_TRADER5	chou.exc	120	y	\nColon # / 120	\n腸 #個 / 120個	\nColon 0 / 120	\n腸 0個 / 120個
QID_ZINZOU1	zinzou.sum	3	n	Kidney # / 3	腎臓 #個 / 3個	Kidney 0 / 3	腎臓 0個 / 3個
QID_ZINZOU2	zinzou.sum	5	n	Kidney # / 5	腎臓 #個 / 5個	Kidney 0 / 5	腎臓 0個 / 5個
QID_ZINZOU3	zinzou.sum	7	n	Kidney # / 7	腎臓 #個 / 7個	Kidney 0 / 7	腎臓 0個 / 7個
QID_ZINZOU4	zinzou.sum	10	n	Kidney # / 10	腎臓 #個 / 10個	Kidney 0 / 10	腎臓 0個 / 10個
QID_ZINZOU5	zinzou.sum	15	n	Kidney # / 15	腎臓 #個 / 15個	Kidney 0 / 15	腎臓 0個 / 15個
QID_ZINZOU6	zinzou.sum	20	n	Kidney # / 20	腎臓 #個 / 20個	Kidney 0 / 20	腎臓 0個 / 20個
QID_ZINZOU7	zinzou.sum	30	n	Kidney # / 30	腎臓 #個 / 30個	Kidney 0 / 30	腎臓 0個 / 30個
QID_ZINZOU8	zinzou.sum	45	n	Kidney # / 45	腎臓 #個 / 45個	Kidney 0 / 45	腎臓 0個 / 45個
QID_ZINZOU9	zinzou.sum	70	n	Kidney # / 70	腎臓 #個 / 70個	Kidney 0 / 70	腎臓 0個 / 70個
QID_ZINZOU10	zinzou.sum	100	n	Kidney # / 100	腎臓 #個 / 100個	Kidney 0 / 100	腎臓 0個 / 100個
QID_ZINZOU_Q2_1	zinzou.great	3	n	Great Kidney # / 3	腎臓上 #個 / 3個	Great Kidney 0 / 3	腎臓上 0個 / 3個
QID_ZINZOU_Q2_2	zinzou.great	7	n	Great Kidney # / 7	腎臓上 #個 / 7個	Great Kidney 0 / 7	腎臓上 0個 / 7個
QID_ZINZOU_Q2_3	zinzou.great	12	n	Great Kidney # / 12	腎臓上 #個 / 12個	Great Kidney 0 / 12	腎臓上 0個 / 12個
QID_ZINZOU_Q2_4	zinzou.great	20	n	Great Kidney # / 20	腎臓上 #個 / 20個	Great Kidney 0 / 20	腎臓上 0個 / 20個
QID_ZINZOU_Q2_5	zinzou.great	30	n	Great Kidney # / 30	腎臓上 #個 / 30個	Great Kidney 0 / 30	腎臓上 0個 / 30個
QID_ZINZOU_Q2_6	zinzou.great	50	n	Great Kidney # / 50	腎臓上 #個 / 50個	Great Kidney 0 / 50	腎臓上 0個 / 50個
QID_ZINZOU_QMIX_1	zinzou.avg	5	y	Average Kidney # / 5\n	腎臓並 #個 / 5個\n	Average Kidney 0 / 5\n	腎臓並 0個 / 5個\n
QID_ZINZOU_QMIX_1	zinzou.great	1	y	Great Kidney # / 1	腎臓上 #個 / 1個	Great Kidney 0 / 1	腎臓上 0個 / 1個
QID_ZINZOU_QMIX_2	zinzou.avg	8	y	Average Kidney # / 8\n	腎臓並 #個 / 8個\n	Average Kidney 0 / 8\n	腎臓並 0個 / 8個\n
QID_ZINZOU_QMIX_2	zinzou.great	2	y	Great Kidney # / 2	腎臓上 #個 / 2個	Great Kidney 0 / 2	腎臓上 0個 / 2個
QID_ZINZOU_QMIX_3	zinzou.avg	15	y	Average Kidney # / 15\n	腎臓並 #個 / 15個\n	Average Kidney 0 / 15\n	腎臓並 0個 / 15個\n
QID_ZINZOU_QMIX_3	zinzou.great	5	y	Great Kidney # / 5	腎臓上 #個 / 5個	Great Kidney 0 / 5	腎臓上 0個 / 5個
QID_ZINZOU_QMIX_4	zinzou.avg	25	y	Average Kidney # / 25\n	腎臓並 #個 / 25個\n	Average Kidney 0 / 25\n	腎臓並 0個 / 25個\n
QID_ZINZOU_QMIX_4	zinzou.great	10	y	Great Kidney # / 10	腎臓上 #個 / 10個	Great Kidney 0 / 10	腎臓上 0個 / 10個
QID_ZINZOU_QMIX_5	zinzou.avg	50	y	Average Kidney # / 50\n	腎臓並 #個 / 50個\n	Average Kidney 0 / 50\n	腎臓並 0個 / 50個\n
QID_ZINZOU_QMIX_5	zinzou.great	20	y	Great Kidney # / 20	腎臓上 #個 / 20個	Great Kidney 0 / 20	腎臓上 0個 / 20個
QID_ZINZOU_Q3_1	zinzou.exc	10	n	Excellent Kidney # / 10	腎臓特上 #個 / 10個	Excellent Kidney 0 / 10	腎臓特上 0個 / 10個
QID_ZINZOU_Q3_2	zinzou.exc	20	n	Excellent Kidney # / 20	腎臓特上 #個 / 20個	Excellent Kidney 0 / 20	腎臓特上 0個 / 20個
QID_ZINZOU_Q3_3	zinzou.exc	30	n	Excellent Kidney # / 30	腎臓特上 #個 / 30個	Excellent Kidney 0 / 30	腎臓特上 0個 / 30個
QID_ZINZOU_Q3_4	zinzou.exc	50	n	Excellent Kidney # / 50	腎臓特上 #個 / 50個	Excellent Kidney 0 / 50	腎臓特上 0個 / 50個
QID_ZINZOU_LEVEL1	zinzou.level	2	n	Kidney tree level # / 2	腎臓レベル # / 2	Kidney tree level 1 / 2	腎臓レベル 1 / 2
QID_ZINZOU_LEVEL2	zinzou.level	5	n	Kidney tree level # / 5	腎臓レベル # / 5	Kidney tree level 1 / 5	腎臓レベル 1 / 5
QID_ZINZOU_LEVEL3	zinzou.level	8	n	Kidney tree level # / 8	腎臓レベル # / 8	Kidney tree level 1 / 8	腎臓レベル 1 / 8
QID_ZINZOU_LEVEL4	zinzou.level	10	n	Kidney tree level # / 10	腎臓レベル # / 10	Kidney tree level 1 / 10	腎臓レベル 1 / 10
QID_ZINZOU_LEVEL5	zinzou.level	18	n	Kidney tree level # / 18	腎臓レベル # / 18	Kidney tree level 1 / 18	腎臓レベル 1 / 18
QID_ZINZOU_LEVEL6	zinzou.level	22	n	Kidney tree level # / 22	腎臓レベル # / 22	Kidney tree level 1 / 22	腎臓レベル 1 / 22
QID_ZINZOU_LEVEL7	zinzou.level	25	n	Kidney tree level # / 25	腎臓レベル # / 25	Kidney tree level 1 / 25	腎臓レベル 1 / 25
QID_ZINZOU_LEVEL8	zinzou.level	30	n	Kidney tree level # / 30	腎臓レベル # / 30	Kidney tree level 1 / 30	腎臓レベル 1 / 30
QID_ZINZOU_LEVEL9	zinzou.level	36	n	Kidney tree level # / 36	腎臓レベル # / 36	Kidney tree level 1 / 36	腎臓レベル 1 / 36
QID_ZINZOU_LEVEL10	zinzou.level	42	n	Kidney tree level # / 42	腎臓レベル # / 42	Kidney tree level 1 / 42	腎臓レベル 1 / 42
QID_ZINZOU_LEVEL11	zinzou.level	50	n	Kidney tree level # / 50	腎臓レベル # / 50	Kidney tree level 1 / 50	腎臓レベル 1 / 50
QID_ZINZOU_LEVEL12	zinzou.level	60	n	Kidney tree level # / 60	腎臓レベル # / 60	Kidney tree level 1 / 60	腎臓レベル 1 / 60
QID_ZINZOU_LEVEL13	zinzou.level	70	n	Kidney tree level # / 70	腎臓レベル # / 70	Kidney tree level 1 / 70	腎臓レベル 1 / 70
QID_ZINZOU_LEVEL14	zinzou.level	85	n	Kidney tree level # / 85	腎臓レベル # / 85	Kidney tree level 1 / 85	腎臓レベル 1 / 85
QID_ZINZOU_LEVEL15	zinzou.level	100	n	Kidney tree level # / 100	腎臓レベル # / 100	Kidney tree level 1 / 100	腎臓レベル 1 / 100
QID_SHINZOU1	shinzou.sum	3	n	Heart # / 3	心臓 #個 / 3個	Heart 0 / 3	心臓 0個 / 3個
QID_SHINZOU2	shinzou.sum	5	n	Heart # / 5	心臓 #個 / 5個	Heart 0 / 5	心臓 0個 / 5個
QID_SHINZOU3	shinzou.sum	7	n	Heart # / 7	心臓 #個 / 7個	Heart 0 / 7	心臓 0個 / 7個
QID_SHINZOU4	shinzou.sum	10	n	Heart # / 10	心臓 #個 / 10個	Heart 0 / 10	心臓 0個 / 10個
QID_SHINZOU5	shinzou.sum	15	n	Heart # / 15	心臓 #個 / 15個	Heart 0 / 15	心臓 0個 / 15個
QID_SHINZOU6	shinzou.sum	20	n	Heart # / 20	心臓 #個 / 20個	Heart 0 / 20	心臓 0個 / 20個
QID_SHINZOU7	shinzou.sum	30	n	Heart # / 30	心臓 #個 / 30個	Heart 0 / 30	心臓 0個 / 30個
QID_SHINZOU8	shinzou.sum	45	n	Heart # / 45	心臓 #個 / 45個	Heart 0 / 45	心臓 0個 / 45個
QID_SHINZOU9	shinzou.sum	70	n	Heart # / 70	心臓 #個 / 70個	Heart 0 / 70	心臓 0個 / 70個
QID_SHINZOU10	shinzou.sum	100	n	Heart # / 100	心臓 #個 / 100個	Heart 0 / 100	心臓 0個 / 100個
QID_SHINZOU_Q2_1	shinzou.great	3	n	Great Heart # / 3	心臓上 #個 / 3個	Great Heart 0 / 3	心臓上 0個 / 3個
QID_SHINZOU_Q2_2	shinzou.great	7	n	Great Heart # / 7	心臓上 #個 / 7個	Great Heart 0 / 7	心臓上 0個 / 7個
QID_SHINZOU_Q2_3	shinzou.great	12	n	Great Heart # / 12	心臓上 #個 / 12個	Great Heart 0 / 12	心臓上 0個 / 12個
QID_SHINZOU_Q2_4	shinzou.great	20	n	Great Heart # / 20	心臓上 #個 / 20個	Great Heart 0 / 20	心臓上 0個 / 20個
QID_SHINZOU_Q2_5	shinzou.great	30	n	Great Heart # / 30	心臓上 #個 / 30個	Great Heart 0 / 30	心臓上 0個 / 30個
QID_SHINZOU_Q2_6	shinzou.great	50	n	Great Heart # / 50	心臓上 #個 / 50個	Great Heart 0 / 50	心臓上 0個 / 50個
QID_SHINZOU_QMIX_1	shinzou.avg	5	y	Average Heart # / 5\n	心臓並 #個 / 5個\n	Average Heart 0 / 5\n	心臓並 0個 / 5個\n
QID_SHINZOU_QMIX_1	shinzou.great	1	y	Great Heart # / 1	心臓上 #個 / 1個	Great Heart 0 / 1	心臓上 0個 / 1個
QID_SHINZOU_QMIX_2	shinzou.avg	8	y	Average Heart # / 8\n	心臓並 #個 / 8個\n	Average Heart 0 / 8\n	心臓並 0個 / 8個\n
QID_SHINZOU_QMIX_2	shinzou.great	2	y	Great Heart # / 2	心臓上 #個 / 2個	Great Heart 0 / 2	心臓上 0個 / 2個
QID_SHINZOU_QMIX_3	shinzou.avg	15	y	Average Heart # / 15\n	心臓並 #個 / 15個\n	Average Heart 0 / 15\n	心臓並 0個 / 15個\n
QID_SHINZOU_QMIX_3	shinzou.great	5	y	Great Heart # / 5	心臓上 #個 / 5個	Great Heart 0 / 5	心臓上 0個 / 5個
QID_SHINZOU_QMIX_4	shinzou.avg	25	y	Average Heart # / 25\n	心臓並 #個 / 25個\n	Average Heart 0 / 25\n	心臓並 0個 / 25個\n
QID_SHINZOU_QMIX_4	shinzou.great	10	y	Great Heart # / 10	心臓上 #個 / 10個	Great Heart 0 / 10	心臓上 0個 / 10個
QID_SHINZOU_QMIX_5	shinzou.avg	50	y	Average Heart # / 50\n	心臓並 #個 / 50個\n	Average Heart 0 / 50\n	心臓並 0個 / 50個\n
QID_SHINZOU_QMIX_5	shinzou.great	20	y	Great Heart # / 20	心臓上 #個 / 20個	Great Heart 0 / 20	心臓上 0個 / 20個
QID_SHINZOU_Q3_1	shinzou.exc	10	n	Excellent Heart # / 10	心臓特上 #個 / 10個	Excellent Heart 0 / 10	心臓特上 0個 / 10個
QID_SHINZOU_Q3_2	shinzou.exc	20	n	Excellent Heart # / 20	心臓特上 #個 / 20個	Excellent Heart 0 / 20	心臓特上 0個 / 20個
QID_SHINZOU_Q3_3	shinzou.exc	30	n	Excellent Heart # / 30	心臓特上 #個 / 30個	Excellent Heart 0 / 30	心臓特上 0個 / 30個
QID_SHINZOU_Q3_4	shinzou.exc	50	n	Excellent Heart # / 50	心臓特上 #個 / 50個	Excellent Heart 0 / 50	心臓特上 0個 / 50個
QID_SHINZOU_LEVEL1	shinzou.level	2	n	Heart tree level # / 2	心臓レベル # / 2	Heart tree level 1 / 2	心臓レベル 1 / 2
QID_SHINZOU_LEVEL2	shinzou.level	3	n	Heart tree level # / 3	心臓レベル # / 3	Heart tree level 1 / 3	心臓レベル 1 / 3
QID_SHINZOU_LEVEL3	shinzou.level	5	n	Heart tree level # / 5	心臓レベル # / 5	Heart tree level 1 / 5	心臓レベル 1 / 5
QID_SHINZOU_LEVEL4	shinzou.level	7	n	Heart tree level # / 7	心臓レベル # / 7	Heart tree level 1 / 7	心臓レベル 1 / 7
QID_SHINZOU_LEVEL5	shinzou.level	10	n	Heart tree level # / 10	心臓レベル # / 10	Heart tree level 1 / 10	心臓レベル 1 / 10
QID_SHINZOU_LEVEL6	shinzou.level	14	n	Heart tree level # / 14	心臓レベル # / 14	Heart tree level 1 / 14	心臓レベル 1 / 14
QID_SHINZOU_LEVEL7	shinzou.level	18	n	Heart tree level # / 18	心臓レベル # / 18	Heart tree level 1 / 18	心臓レベル 1 / 18
QID_SHINZOU_LEVEL8	shinzou.level	25	n	Heart tree level # / 25	心臓レベル # / 25	Heart tree level 1 / 25	心臓レベル 1 / 25
QID_SHINZOU_LEVEL9	shinzou.level	30	n	Heart tree level # / 30	心臓レベル # / 30	Heart tree level 1 / 30	心臓レベル 1 / 30
QID_SHINZOU_LEVEL10	shinzou.level	37	n	Heart tree level # / 37	心臓レベル # / 37	Heart tree level 1 / 37	心臓レベル 1 / 37
QID_SHINZOU_LEVEL11	shinzou.level	45	n	Heart tree level # / 45	心臓レベル # / 45	Heart tree level 1 / 45	心臓レベル 1 / 45
QID_SHINZOU_LEVEL12	shinzou.level	53	n	Heart tree level # / 53	心臓レベル # / 53	Heart tree level 1 / 53	心臓レベル 1 / 53
QID_SHINZOU_LEVEL13	shinzou.level	65	n	Heart tree level # / 65	心臓レベル # / 65	Heart tree level 1 / 65	心臓レベル 1 / 65
QID_SHINZOU_LEVEL14	shinzou.level	80	n	Heart tree level # / 80	心臓レベル # / 80	Heart tree level 1 / 80	心臓レベル 1 / 80
QID_SHINZOU_LEVEL15	shinzou.level	100	n	Heart tree level # / 100	心臓レベル # / 100	Heart tree level 1 / 100	心臓レベル 1 / 100
QID_STOMACHE1	stomache.sum	3	n	Stomach # / 3	胃 #個 / 3個	Stomach 0 / 3	胃 0個 / 3個
QID_STOMACHE2	stomache.sum	5	n	Stomach # / 5	胃 #個 / 5個	Stomach 0 / 5	胃 0個 / 5個
QID_STOMACHE3	stomache.sum	7	n	Stomach # / 7	胃 #個 / 7個	Stomach 0 / 7	胃 0個 / 7個
QID_STOMACHE4	stomache.sum	10	n	Stomach # / 10	胃 #個 / 10個	Stomach 0 / 10	胃 0個 / 10個
QID_STOMACHE5	stomache.sum	15	n	Stomach # / 15	胃 #個 / 15個	Stomach 0 / 15	胃 0個 / 15個
QID_STOMACHE6	stomache.sum	20	n	Stomach # / 20	胃 #個 / 20個	Stomach 0 / 20	胃 0個 / 20個
QID_STOMACHE7	stomache.sum	30	n	Stomach # / 30	胃 #個 / 30個	Stomach 0 / 30	胃 0個 / 30個
QID_STOMACHE8	stomache.sum	45	n	Stomach # / 45	胃 #個 / 45個	Stomach 0 / 45	胃 0個 / 45個
QID_STOMACHE9	stomache.sum	70	n	Stomach # / 70	胃 #個 / 70個	Stomach 0 / 70	胃 0個 / 70個
QID_STOMACHE10	stomache.sum	100	n	Stomach # / 100	胃 #個 / 100個	Stomach 0 / 100	胃 0個 / 100個
QID_STOMACHE_Q2_1	stomache.great	3	n	Great Stomach # / 3	胃上 #個 / 3個	Great Stomach 0 / 3	胃上 0個 / 3個
QID_STOMACHE_Q2_2	stomache.great	7	n	Great Stomach # / 7	胃上 #個 / 7個	Great Stomach 0 / 7	胃上 0個 / 7個
QID_STOMACHE_Q2_3	stomache.great	12	n	Great Stomach # / 12	胃上 #個 / 12個	Great Stomach 0 / 12	胃上 0個 / 12個
QID_STOMACHE_Q2_4	stomache.great	20	n	Great Stomach # / 20	胃上 #個 / 20個	Great Stomach 0 / 20	胃上 0個 / 20個
QID_STOMACHE_Q2_5	stomache.great	30	n	Great Stomach # / 30	胃上 #個 / 30個	Great Stomach 0 / 30	胃上 0個 / 30個
QID_STOMACHE_Q2_6	stomache.great	50	n	Great Stomach # / 50	胃上 #個 / 50個	Great Stomach 0 / 50	胃上 0個 / 50個
QID_STOMACHE_QMIX_1	stomache.avg	5	y	Average Stomach # / 5\n	胃並 #個 / 5個\n	Average Stomach 0 / 5\n	胃並 0個 / 5個\n
QID_STOMACHE_QMIX_1	stomache.great	1	y	Great Stomach # / 1	胃上 #個 / 1個	Great Stomach 0 / 1	胃上 0個 / 1個
QID_STOMACHE_QMIX_2	stomache.avg	8	y	Average Stomach # / 8\n	胃並 #個 / 8個\n	Average Stomach 0 / 8\n	胃並 0個 / 8個\n
QID_STOMACHE_QMIX_2	stomache.great	2	y	Great Stomach # / 2	胃上 #個 / 2個	Great Stomach 0 / 2	胃上 0個 / 2個
QID_STOMACHE_QMIX_3	stomache.avg	15	y	Average Stomach # / 15\n	胃並 #個 / 15個\n	Average Stomach 0 / 15\n	胃並 0個 / 15個\n
QID_STOMACHE_QMIX_3	stomache.great	5	y	Great Stomach # / 5	胃上 #個 / 5個	Great Stomach 0 / 5	胃上 0個 / 5個
QID_STOMACHE_QMIX_4	stomache.avg	25	y	Average Stomach # / 25\n	胃並 #個 / 25個\n	Average Stomach 0 / 25\n	胃並 0個 / 25個\n
QID_STOMACHE_QMIX_4	stomache.great	10	y	Great Stomach # / 10	胃上 #個 / 10個	Great Stomach 0 / 10	胃上 0個 / 10個
QID_STOMACHE_QMIX_5	stomache.avg	50	y	Average Stomach # / 50\n	胃並 #個 / 50個\n	Average Stomach 0 / 50\n	胃並 0個 / 50個\n
QID_STOMACHE_QMIX_5	stomache.great	20	y	Great Stomach # / 20	胃上 #個 / 20個	Great Stomach 0 / 20	胃上 0個 / 20個
QID_STOMACHE_Q3_1	stomache.exc	10	n	Excellent Stomach # / 10	胃特上 #個 / 10個	Excellent Stomach 0 / 10	胃特上 0個 / 10個
QID_STOMACHE_Q3_2	stomache.exc	20	n	Excellent Stomach # / 20	胃特上 #個 / 20個	Excellent Stomach 0 / 20	胃特上 0個 / 20個
QID_STOMACHE_Q3_3	stomache.exc	30	n	Excellent Stomach # / 30	胃特上 #個 / 30個	Excellent Stomach 0 / 30	胃特上 0個 / 30個
QID_STOMACHE_Q3_4	stomache.exc	50	n	Excellent Stomach # / 50	胃特上 #個 / 50個	Excellent Stomach 0 / 50	胃特上 0個 / 50個
QID_STOMACHE_LEVEL1	stomache.level	3	n	Stomach tree level # / 3	胃レベル # / 3	Stomach tree level 1 / 3	胃レベル 1 / 3
QID_STOMACHE_LEVEL2	stomache.level	6	n	Stomach tree level # / 6	胃レベル # / 6	Stomach tree level 1 / 6	胃レベル 1 / 6
QID_STOMACHE_LEVEL3	stomache.level	9	n	Stomach tree level # / 9	胃レベル # / 9	Stomach tree level 1 / 9	胃レベル 1 / 9
QID_STOMACHE_LEVEL4	stomache.level	12	n	Stomach tree level # / 12	胃レベル # / 12	Stomach tree level 1 / 12	胃レベル 1 / 12
QID_STOMACHE_LEVEL5	stomache.level	16	n	Stomach tree level # / 16	胃レベル # / 16	Stomach tree level 1 / 16	胃レベル 1 / 16
QID_STOMACHE_LEVEL6	stomache.level	20	n	Stomach tree level # / 20	胃レベル # / 20	Stomach tree level 1 / 20	胃レベル 1 / 20
QID_STOMACHE_LEVEL7	stomache.level	24	n	Stomach tree level # / 24	胃レベル # / 24	Stomach tree level 1 / 24	胃レベル 1 / 24
QID_STOMACHE_LEVEL8	stomache.level	28	n	Stomach tree level # / 28	胃レベル # / 28	Stomach tree level 1 / 28	胃レベル 1 / 28
QID_STOMACHE_LEVEL9	stomache.level	33	n	Stomach tree level # / 33	胃レベル # / 33	Stomach tree level 1 / 33	胃レベル 1 / 33
QID_STOMACHE_LEVEL10	stomache.level	38	n	Stomach tree level # / 38	胃レベル # / 38	Stomach tree level 1 / 38	胃レベル 1 / 38
QID_STOMACHE_LEVEL11	stomache.level	43	n	Stomach tree level # / 43	胃レベル # / 43	Stomach tree level 1 / 43	胃レベル 1 / 43
QID_STOMACHE_LEVEL12	stomache.level	50	n	Stomach tree level # / 50	胃レベル # / 50	Stomach tree level 1 / 50	胃レベル 1 / 50
QID_STOMACHE_LEVEL13	stomache.level	60	n	Stomach tree level # / 60	胃レベル # / 60	Stomach tree level 1 / 60	胃レベル 1 / 60
QID_STOMACHE_LEVEL14	stomache.level	75	n	Stomach tree level # / 75	胃レベル # / 75	Stomach tree level 1 / 75	胃レベル 1 / 75
QID_STOMACHE_LEVEL15	stomache.level	100	n	Stomach tree level # / 100	胃レベル # / 100	Stomach tree level 1 / 100	胃レベル 1 / 100
QID_KANZOU1	kanzou.sum	3	n	Liver # / 3	肝臓 #個 / 3個	Liver 0 / 3	肝臓 0個 / 3個
QID_KANZOU2	kanzou.sum	5	n	Liver # / 5	肝臓 #個 / 5個	Liver 0 / 5	肝臓 0個 / 5個
QID_KANZOU3	kanzou.sum	7	n	Liver # / 7	肝臓 #個 / 7個	Liver 0 / 7	肝臓 0個 / 7個
QID_KANZOU4	kanzou.sum	10	n	Liver # / 10	肝臓 #個 / 10個	Liver 0 / 10	肝臓 0個 / 10個
QID_KANZOU5	kanzou.sum	15	n	Liver # / 15	肝臓 #個 / 15個	Liver 0 / 15	肝臓 0個 / 15個
QID_KANZOU6	kanzou.sum	20	n	Liver # / 20	肝臓 #個 / 20個	Liver 0 / 20	肝臓 0個 / 20個
QID_KANZOU7	kanzou.sum	30	n	Liver # / 30	肝臓 #個 / 30個	Liver 0 / 30	肝臓 0個 / 30個
QID_KANZOU8	kanzou.sum	45	n	Liver # / 45	肝臓 #個 / 45個	Liver 0 / 45	肝臓 0個 / 45個
QID_KANZOU9	kanzou.sum	70	n	Liver # / 70	肝臓 #個 / 70個	Liver 0 / 70	肝臓 0個 / 70個
QID_KANZOU10	kanzou.sum	100	n	Liver # / 100	肝臓 #個 / 100個	Liver 0 / 100	肝臓 0個 / 100個
QID_KANZOU_Q2_1	kanzou.great	3	n	Great Liver # / 3	肝臓上 #個 / 3個	Great Liver 0 / 3	肝臓上 0個 / 3個
QID_KANZOU_Q2_2	kanzou.great	7	n	Great Liver # / 7	肝臓上 #個 / 7個	Great Liver 0 / 7	肝臓上 0個 / 7個
QID_KANZOU_Q2_3	kanzou.great	12	n	Great Liver # / 12	肝臓上 #個 / 12個	Great Liver 0 / 12	肝臓上 0個 / 12個
QID_KANZOU_Q2_4	kanzou.great	20	n	Great Liver # / 20	肝臓上 #個 / 20個	Great Liver 0 / 20	肝臓上 0個 / 20個
QID_KANZOU_Q2_5	kanzou.great	30	n	Great Liver # / 30	肝臓上 #個 / 30個	Great Liver 0 / 30	肝臓上 0個 / 30個
QID_KANZOU_Q2_6	kanzou.great	50	n	Great Liver # / 50	肝臓上 #個 / 50個	Great Liver 0 / 50	肝臓上 0個 / 50個
QID_KANZOU_QMIX_1	kanzou.avg	5	y	Average Liver # / 5\n	肝臓並 #個 / 5個\n	Average Liver 0 / 5\n	肝臓並 0個 / 5個\n
QID_KANZOU_QMIX_1	kanzou.great	1	y	Great Liver # / 1	肝臓上 #個 / 1個	Great Liver 0 / 1	肝臓上 0個 / 1個
QID_KANZOU_QMIX_2	kanzou.avg	8	y	Average Liver # / 8\n	肝臓並 #個 / 8個\n	Average Liver 0 / 8\n	肝臓並 0個 / 8個\n
QID_KANZOU_QMIX_2	kanzou.great	2	y	Great Liver # / 2	肝臓上 #個 / 2個	Great Liver 0 / 2	肝臓上 0個 / 2個
QID_KANZOU_QMIX_3	kanzou.avg	15	y	Average Liver # / 15\n	肝臓並 #個 / 15個\n	Average Liver 0 / 15\n	肝臓並 0個 / 15個\n
QID_KANZOU_QMIX_3	kanzou.great	5	y	Great Liver # / 5	肝臓上 #個 / 5個	Great Liver 0 / 5	肝臓上 0個 / 5個
QID_KANZOU_QMIX_4	kanzou.avg	25	y	Average Liver # / 25\n	肝臓並 #個 / 25個\n	Average Liver 0 / 25\n	肝臓並 0個 / 25個\n
QID_KANZOU_QMIX_4	kanzou.great	10	y	Great Liver # / 10	肝臓上 #個 / 10個	Great Liver 0 / 10	肝臓上 0個 / 10個
QID_KANZOU_QMIX_5	kanzou.avg	50	y	Average Liver # / 50\n	肝臓並 #個 / 50個\n	Average Liver 0 / 50\n	肝臓並 0個 / 50個\n
QID_KANZOU_QMIX_5	kanzou.great	20	y	Great Liver # / 20	肝臓上 #個 / 20個	Great Liver 0 / 20	肝臓上 0個 / 20個
QID_KANZOU_Q3_1	kanzou.exc	10	n	Excellent Liver # / 10	肝臓特上 #個 / 10個	Excellent Liver 0 / 10	肝臓特上 0個 / 10個
QID_KANZOU_Q3_2	kanzou.exc	20	n	Excellent Liver # / 20	肝臓特上 #個 / 20個	Excellent Liver 0 / 20	肝臓特上 0個 / 20個
QID_KANZOU_Q3_3	kanzou.exc	30	n	Excellent Liver # / 30	肝臓特上 #個 / 30個	Excellent Liver 0 / 30	肝臓特上 0個 / 30個
QID_KANZOU_Q3_4	kanzou.exc	50	n	Excellent Liver # / 50	肝臓特上 #個 / 50個	Excellent Liver 0 / 50	肝臓特上 0個 / 50個
QID_KANZOU_LEVEL1	kanzou.level	3	n	Liver tree level # / 3	肝臓レベル # / 3	Liver tree level 1 / 3	肝臓レベル 1 / 3
QID_KANZOU_LEVEL2	kanzou.level	5	n	Liver tree level # / 5	肝臓レベル # / 5	Liver tree level 1 / 5	肝臓レベル 1 / 5
QID_KANZOU_LEVEL3	kanzou.level	7	n	Liver tree level # / 7	肝臓レベル # / 7	Liver tree level 1 / 7	肝臓レベル 1 / 7
QID_KANZOU_LEVEL4	kanzou.level	10	n	Liver tree level # / 10	肝臓レベル # / 10	Liver tree level 1 / 10	肝臓レベル 1 / 10
QID_KANZOU_LEVEL5	kanzou.level	14	n	Liver tree level # / 14	肝臓レベル # / 14	Liver tree level 1 / 14	肝臓レベル 1 / 14
QID_KANZOU_LEVEL6	kanzou.level	18	n	Liver tree level # / 18	肝臓レベル # / 18	Liver tree level 1 / 18	肝臓レベル 1 / 18
QID_KANZOU_LEVEL7	kanzou.level	22	n	Liver tree level # / 22	肝臓レベル # / 22	Liver tree level 1 / 22	肝臓レベル 1 / 22
QID_KANZOU_LEVEL8	kanzou.level	27	n	Liver tree level # / 27	肝臓レベル # / 27	Liver tree level 1 / 27	肝臓レベル 1 / 27
QID_KANZOU_LEVEL9	kanzou.level	33	n	Liver tree level # / 33	肝臓レベル # / 33	Liver tree level 1 / 33	肝臓レベル 1 / 33
QID_KANZOU_LEVEL10	kanzou.level	40	n	Liver tree level # / 40	肝臓レベル # / 40	Liver tree level 1 / 40	肝臓レベル 1 / 40
QID_KANZOU_LEVEL11	kanzou.level	50	n	Liver tree level # / 50	肝臓レベル # / 50	Liver tree level 1 / 50	肝臓レベル 1 / 50
QID_KANZOU_LEVEL12	kanzou.level	60	n	Liver tree level # / 60	肝臓レベル # / 60	Liver tree level 1 / 60	肝臓レベル 1 / 60
QID_KANZOU_LEVEL13	kanzou.level	70	n	Liver tree level # / 70	肝臓レベル # / 70	Liver tree level 1 / 70	肝臓レベル 1 / 70
QID_KANZOU_LEVEL14	kanzou.level	85	n	Liver tree level # / 85	肝臓レベル # / 85	Liver tree level 1 / 85	肝臓レベル 1 / 85
QID_KANZOU_LEVEL15	kanzou.level	100	n	Liver tree level # / 100	肝臓レベル # / 100	Liver tree level 1 / 100	肝臓レベル 1 / 100
QID_CHOU1	chou.sum	3	n	Colon # / 3	腸 #個 / 3個	Colon 0 / 3	腸 0個 / 3個
QID_CHOU2	chou.sum	5	n	Colon # / 5	腸 #個 / 5個	Colon 0 / 5	腸 0個 / 5個
QID_CHOU3	chou.sum	7	n	Colon # / 7	腸 #個 / 7個	Colon 0 / 7	腸 0個 / 7個
QID_CHOU4	chou.sum	10	n	Colon # / 10	腸 #個 / 10個	Colon 0 / 10	腸 0個 / 10個
QID_CHOU5	chou.sum	15	n	Colon # / 15	腸 #個 / 15個	Colon 0 / 15	腸 0個 / 15個
QID_CHOU6	chou.sum	20	n	Colon # / 20	腸 #個 / 20個	Colon 0 / 20	腸 0個 / 20個
QID_CHOU7	chou.sum	30	n	Colon # / 30	腸 #個 / 30個	Colon 0 / 30	腸 0個 / 30個
QID_CHOU8	chou.sum	45	n	Colon # / 45	腸 #個 / 45個	Colon 0 / 45	腸 0個 / 45個
QID_CHOU9	chou.sum	70	n	Colon # / 70	腸 #個 / 70個	Colon 0 / 70	腸 0個 / 70個
QID_CHOU10	chou.sum	100	n	Colon # / 100	腸 #個 / 100個	Colon 0 / 100	腸 0個 / 100個
QID_CHOU_Q2_1	chou.great	3	n	Great Colon # / 3	腸上 #個 / 3個	Great Colon 0 / 3	腸上 0個 / 3個
QID_CHOU_Q2_2	chou.great	7	n	Great Colon # / 7	腸上 #個 / 7個	Great Colon 0 / 7	腸上 0個 / 7個
QID_CHOU_Q2_3	chou.great	12	n	Great Colon # / 12	腸上 #個 / 12個	Great Colon 0 / 12	腸上 0個 / 12個
QID_CHOU_Q2_4	chou.great	20	n	Great Colon # / 20	腸上 #個 / 20個	Great Colon 0 / 20	腸上 0個 / 20個
QID_CHOU_Q2_5	chou.great	30	n	Great Colon # / 30	腸上 #個 / 30個	Great Colon 0 / 30	腸上 0個 / 30個
QID_CHOU_Q2_6	chou.great	50	n	Great Colon # / 50	腸上 #個 / 50個	Great Colon 0 / 50	腸上 0個 / 50個
QID_CHOU_QMIX_1	chou.avg	5	y	Average Colon # / 5\n	腸並 #個 / 5個\n	Average Colon 0 / 5\n	腸並 0個 / 5個\n
QID_CHOU_QMIX_1	chou.great	1	y	Great Colon # / 1	腸上 #個 / 1個	Great Colon 0 / 1	腸上 0個 / 1個
QID_CHOU_QMIX_2	chou.avg	8	y	Average Colon # / 8\n	腸並 #個 / 8個\n	Average Colon 0 / 8\n	腸並 0個 / 8個\n
QID_CHOU_QMIX_2	chou.great	2	y	Great Colon # / 2	腸上 #個 / 2個	Great Colon 0 / 2	腸上 0個 / 2個
QID_CHOU_QMIX_3	chou.avg	15	y	Average Colon # / 15\n	腸並 #個 / 15個\n	Average Colon 0 / 15\n	腸並 0個 / 15個\n
QID_CHOU_QMIX_3	chou.great	5	y	Great Colon # / 5	腸上 #個 / 5個	Great Colon 0 / 5	腸上 0個 / 5個
QID_CHOU_QMIX_4	chou.avg	25	y	Average Colon # / 25\n	腸並 #個 / 25個\n	Average Colon 0 / 25\n	腸並 0個 / 25個\n
QID_CHOU_QMIX_4	chou.great	10	y	Great Colon # / 10	腸上 #個 / 10個	Great Colon 0 / 10	腸上 0個 / 10個
QID_CHOU_QMIX_5	chou.avg	50	y	Average Colon # / 50\n	腸並 #個 / 50個\n	Average Colon 0 / 50\n	腸並 0個 / 50個\n
QID_CHOU_QMIX_5	chou.great	20	y	Great Colon # / 20	腸上 #個 / 20個	Great Colon 0 / 20	腸上 0個 / 20個
QID_CHOU_Q3_1	chou.exc	10	n	Excellent Colon # / 10	腸特上 #個 / 10個	Excellent Colon 0 / 10	腸特上 0個 / 10個
QID_CHOU_Q3_2	chou.exc	20	n	Excellent Colon # / 20	腸特上 #個 / 20個	Excellent Colon 0 / 20	腸特上 0個 / 20個
QID_CHOU_Q3_3	chou.exc	30	n	Excellent Colon # / 30	腸特上 #個 / 30個	Excellent Colon 0 / 30	腸特上 0個 / 30個
QID_CHOU_Q3_4	chou.exc	50	n	Excellent Colon # / 50	腸特上 #個 / 50個	Excellent Colon 0 / 50	腸特上 0個 / 50個
QID_CHOU_LEVEL1	chou.level	5	n	Colon tree level # / 5	腸レベル # / 5	Colon tree level 1 / 5	腸レベル 1 / 5
QID_CHOU_LEVEL2	chou.level	8	n	Colon tree level # / 8	腸レベル # / 8	Colon tree level 1 / 8	腸レベル 1 / 8
QID_CHOU_LEVEL3	chou.level	12	n	Colon tree level # / 12	腸レベル # / 12	Colon tree level 1 / 12	腸レベル 1 / 12
QID_CHOU_LEVEL4	chou.level	17	n	Colon tree level # / 17	腸レベル # / 17	Colon tree level 1 / 17	腸レベル 1 / 17
QID_CHOU_LEVEL5	chou.level	23	n	Colon tree level # / 23	腸レベル # / 23	Colon tree level 1 / 23	腸レベル 1 / 23
QID_CHOU_LEVEL6	chou.level	28	n	Colon tree level # / 28	腸レベル # / 28	Colon tree level 1 / 28	腸レベル 1 / 28
QID_CHOU_LEVEL7	chou.level	33	n	Colon tree level # / 33	腸レベル # / 33	Colon tree level 1 / 33	腸レベル 1 / 33
QID_CHOU_LEVEL8	chou.level	40	n	Colon tree level # / 40	腸レベル # / 40	Colon tree level 1 / 40	腸レベル 1 / 40
QID_CHOU_LEVEL9	chou.level	47	n	Colon tree level # / 47	腸レベル # / 47	Colon tree level 1 / 47	腸レベル 1 / 47
QID_CHOU_LEVEL10	chou.level	55	n	Colon tree level # / 55	腸レベル # / 55	Colon tree level 1 / 55	腸レベル 1 / 55
QID_CHOU_LEVEL11	chou.level	63	n	Colon tree level # / 63	腸レベル # / 63	Colon tree level 1 / 63	腸レベル 1 / 63
QID_CHOU_LEVEL12	chou.level	71	n	Colon tree level # / 71	腸レベル # / 71	Colon tree level 1 / 71	腸レベル 1 / 71
QID_CHOU_LEVEL13	chou.level	80	n	Colon tree level # / 80	腸レベル # / 80	Colon tree level 1 / 80	腸レベル 1 / 80
QID_CHOU_LEVEL14	chou.level	90	n	Colon tree level # / 90	腸レベル # / 90	Colon tree level 1 / 90	腸レベル 1 / 90
QID_CHOU_LEVEL15	chou.level	100	n	Colon tree level # / 100	腸レベル # / 100	Colon tree level 1 / 100	腸レベル 1 / 100
QID_WATER_LEVEL1	zyouro.level	2	n	Watering Can level # / 2	じょうろレベル # / 2	Watering Can level 1 / 2	じょうろレベル 1 / 2
QID_WATER_LEVEL2	zyouro.level	3	n	Watering Can level # / 3	じょうろレベル # / 3	Watering Can level 1 / 3	じょうろレベル 1 / 3
QID_WATER_LEVEL3	zyouro.level	5	n	Watering Can level # / 5	じょうろレベル # / 5	Watering Can level 1 / 5	じょうろレベル 1 / 5
QID_WATER_LEVEL4	zyouro.level	8	n	Watering Can level # / 8	じょうろレベル # / 8	Watering Can level 1 / 8	じょうろレベル 1 / 8
QID_WATER_LEVEL5	zyouro.level	13	n	Watering Can level # / 13	じょうろレベル # / 13	Watering Can level 1 / 13	じょうろレベル 1 / 13
QID_WATER_LEVEL6	zyouro.level	20	n	Watering Can level # / 20	じょうろレベル # / 20	Watering Can level 1 / 20	じょうろレベル 1 / 20
QID_WATER_LEVEL7	zyouro.level	27	n	Watering Can level # / 27	じょうろレベル # / 27	Watering Can level 1 / 27	じょうろレベル 1 / 27
QID_WATER_LEVEL8	zyouro.level	35	n	Watering Can level # / 35	じょうろレベル # / 35	Watering Can level 1 / 35	じょうろレベル 1 / 35
QID_WATER_LEVEL9	zyouro.level	43	n	Watering Can level # / 43	じょうろレベル # / 43	Watering Can level 1 / 43	じょうろレベル 1 / 43
QID_WATER_LEVEL10	zyouro.level	51	n	Watering Can level # / 51	じょうろレベル # / 51	Watering Can level 1 / 51	じょうろレベル 1 / 51
QID_WATER_LEVEL11	zyouro.level	60	n	Watering Can level # / 60	じょうろレベル # / 60	Watering Can level 1 / 60	じょうろレベル 1 / 60
QID_WATER_LEVEL12	zyouro.level	70	n	Watering Can level # / 70	じょうろレベル # / 70	Watering Can level 1 / 70	じょうろレベル 1 / 70
QID_WATER_LEVEL13	zyouro.level	80	n	Watering Can level # / 80	じょうろレベル # / 80	Watering Can level 1 / 80	じょうろレベル 1 / 80
QID_WATER_LEVEL14	zyouro.level	90	n	Watering Can level # / 90	じょうろレベル # / 90	Watering Can level 1 / 90	じょうろレベル 1 / 90
QID_WATER_LEVEL15	zyouro.level	100	n	Watering Can level # / 100	じょうろレベル # / 100	Watering Can level 1 / 100	じょうろレベル 1 / 100
QID_MINCE1	mince.stock	10	n	Mincemeat # / 10 units	挽肉 #ケ / 10ケ	Mincemeat 0 / 10 units	挽肉 0ケ / 10ケ
QID_MINCE2	mince.stock	15	n	Mincemeat # / 15 units	挽肉 #ケ / 15ケ	Mincemeat 0 / 15 units	挽肉 0ケ / 15ケ
QID_MINCE3	mince.stock	20	n	Mincemeat # / 20 units	挽肉 #ケ / 20ケ	Mincemeat 0 / 20 units	挽肉 0ケ / 20ケ
QID_MINCE4	mince.stock	30	n	Mincemeat # / 30 units	挽肉 #ケ / 30ケ	Mincemeat 0 / 30 units	挽肉 0ケ / 30ケ
QID_MINCE5	mince.stock	40	n	Mincemeat # / 40 units	挽肉 #ケ / 40ケ	Mincemeat 0 / 40 units	挽肉 0ケ / 40ケ
QID_MINCE6	mince.stock	55	n	Mincemeat # / 55 units	挽肉 #ケ / 55ケ	Mincemeat 0 / 55 units	挽肉 0ケ / 55ケ
QID_MINCE7	mince.stock	80	n	Mincemeat # / 80 units	挽肉 #ケ / 80ケ	Mincemeat 0 / 80 units	挽肉 0ケ / 80ケ
QID_MINCE8	mince.stock	110	n	Mincemeat # / 110 units	挽肉 #ケ / 110ケ	Mincemeat 0 / 110 units	挽肉 0ケ / 110ケ
QID_MINCE9	mince.stock	140	n	Mincemeat # / 140 units	挽肉 #ケ / 140ケ	Mincemeat 0 / 140 units	挽肉 0ケ / 140ケ
QID_MINCE10	mince.stock	180	n	Mincemeat # / 180 units	挽肉 #ケ / 180ケ	Mincemeat 0 / 180 units	挽肉 0ケ / 180ケ
QID_MINCE_LEVEL1	mince.level	3	n	Meat Grinder level # / 3	挽肉器レベル # / 3	Meat Grinder level 1 / 3	挽肉器レベル 1 / 3
QID_MINCE_LEVEL2	mince.level	7	n	Meat Grinder level # / 7	挽肉器レベル # / 7	Meat Grinder level 1 / 7	挽肉器レベル 1 / 7
QID_MINCE_LEVEL3	mince.level	12	n	Meat Grinder level # / 12	挽肉器レベル # / 12	Meat Grinder level 1 / 12	挽肉器レベル 1 / 12
QID_MINCE_LEVEL4	mince.level	18	n	Meat Grinder level # / 18	挽肉器レベル # / 18	Meat Grinder level 1 / 18	挽肉器レベル 1 / 18
QID_MINCE_LEVEL5	mince.level	25	n	Meat Grinder level # / 25	挽肉器レベル # / 25	Meat Grinder level 1 / 25	挽肉器レベル 1 / 25
QID_MINCE_LEVEL6	mince.level	32	n	Meat Grinder level # / 32	挽肉器レベル # / 32	Meat Grinder level 1 / 32	挽肉器レベル 1 / 32
QID_MINCE_LEVEL7	mince.level	40	n	Meat Grinder level # / 40	挽肉器レベル # / 40	Meat Grinder level 1 / 40	挽肉器レベル 1 / 40
QID_MINCE_LEVEL8	mince.level	48	n	Meat Grinder level # / 48	挽肉器レベル # / 48	Meat Grinder level 1 / 48	挽肉器レベル 1 / 48
QID_MINCE_LEVEL9	mince.level	56	n	Meat Grinder level # / 56	挽肉器レベル # / 56	Meat Grinder level 1 / 56	挽肉器レベル 1 / 56
QID_MINCE_LEVEL10	mince.level	64	n	Meat Grinder level # / 64	挽肉器レベル # / 64	Meat Grinder level 1 / 64	挽肉器レベル 1 / 64
QID_MINCE_LEVEL11	mince.level	72	n	Meat Grinder level # / 72	挽肉器レベル # / 72	Meat Grinder level 1 / 72	挽肉器レベル 1 / 72
QID_MINCE_LEVEL12	mince.level	80	n	Meat Grinder level # / 80	挽肉器レベル # / 80	Meat Grinder level 1 / 80	挽肉器レベル 1 / 80
QID_MINCE_LEVEL13	mince.level	88	n	Meat Grinder level # / 88	挽肉器レベル # / 88	Meat Grinder level 1 / 88	挽肉器レベル 1 / 88
QID_MINCE_LEVEL14	mince.level	95	n	Meat Grinder level # / 95	挽肉器レベル # / 95	Meat Grinder level 1 / 95	挽肉器レベル 1 / 95
QID_MINCE_LEVEL15	mince.level	100	n	Meat Grinder level # / 100	挽肉器レベル # / 100	Meat Grinder level 1 / 100	挽肉器レベル 1 / 100
QID_ZINZOU_DEAD1	bucket.0	3	n	Pickled Kidney # / 3	腎臓の浅漬け #個 / 3個	Pickled Kidney 0 / 3	腎臓の浅漬け 0個 / 3個
QID_ZINZOU_DEAD2	bucket.0	5	n	Pickled Kidney # / 5	腎臓の浅漬け #個 / 5個	Pickled Kidney 0 / 5	腎臓の浅漬け 0個 / 5個
QID_ZINZOU_DEAD3	bucket.0	7	n	Pickled Kidney # / 7	腎臓の浅漬け #個 / 7個	Pickled Kidney 0 / 7	腎臓の浅漬け 0個 / 7個
QID_ZINZOU_DEAD4	bucket.0	10	n	Pickled Kidney # / 10	腎臓の浅漬け #個 / 10個	Pickled Kidney 0 / 10	腎臓の浅漬け 0個 / 10個
QID_ZINZOU_DEAD5	bucket.0	15	n	Pickled Kidney # / 15	腎臓の浅漬け #個 / 15個	Pickled Kidney 0 / 15	腎臓の浅漬け 0個 / 15個
QID_ZINZOU_DEAD6	bucket.0	20	n	Pickled Kidney # / 20	腎臓の浅漬け #個 / 20個	Pickled Kidney 0 / 20	腎臓の浅漬け 0個 / 20個
QID_ZINZOU_DEAD7	bucket.0	25	n	Pickled Kidney # / 25	腎臓の浅漬け #個 / 25個	Pickled Kidney 0 / 25	腎臓の浅漬け 0個 / 25個
QID_ZINZOU_DEAD8	bucket.0	30	n	Pickled Kidney # / 30	腎臓の浅漬け #個 / 30個	Pickled Kidney 0 / 30	腎臓の浅漬け 0個 / 30個
QID_ZINZOU_DEAD9	bucket.0	40	n	Pickled Kidney # / 40	腎臓の浅漬け #個 / 40個	Pickled Kidney 0 / 40	腎臓の浅漬け 0個 / 40個
QID_ZINZOU_DEAD10	bucket.0	50	n	Pickled Kidney # / 50	腎臓の浅漬け #個 / 50個	Pickled Kidney 0 / 50	腎臓の浅漬け 0個 / 50個
QID_SHINZOU_DEAD1	bucket.1	3	n	Pickled Heart # / 3	心臓の浅漬け #個 / 3個	Pickled Heart 0 / 3	心臓の浅漬け 0個 / 3個
QID_SHINZOU_DEAD2	bucket.1	5	n	Pickled Heart # / 5	心臓の浅漬け #個 / 5個	Pickled Heart 0 / 5	心臓の浅漬け 0個 / 5個
QID_SHINZOU_DEAD3	bucket.1	7	n	Pickled Heart # / 7	心臓の浅漬け #個 / 7個	Pickled Heart 0 / 7	心臓の浅漬け 0個 / 7個
QID_SHINZOU_DEAD4	bucket.1	10	n	Pickled Heart # / 10	心臓の浅漬け #個 / 10個	Pickled Heart 0 / 10	心臓の浅漬け 0個 / 10個
QID_SHINZOU_DEAD5	bucket.1	15	n	Pickled Heart # / 15	心臓の浅漬け #個 / 15個	Pickled Heart 0 / 15	心臓の浅漬け 0個 / 15個
QID_SHINZOU_DEAD6	bucket.1	20	n	Pickled Heart # / 20	心臓の浅漬け #個 / 20個	Pickled Heart 0 / 20	心臓の浅漬け 0個 / 20個
QID_SHINZOU_DEAD7	bucket.1	25	n	Pickled Heart # / 25	心臓の浅漬け #個 / 25個	Pickled Heart 0 / 25	心臓の浅漬け 0個 / 25個
QID_SHINZOU_DEAD8	bucket.1	30	n	Pickled Heart # / 30	心臓の浅漬け #個 / 30個	Pickled Heart 0 / 30	心臓の浅漬け 0個 / 30個
QID_SHINZOU_DEAD9	bucket.1	40	n	Pickled Heart # / 40	心臓の浅漬け #個 / 40個	Pickled Heart 0 / 40	心臓の浅漬け 0個 / 40個
QID_SHINZOU_DEAD10	bucket.1	50	n	Pickled Heart # / 50	心臓の浅漬け #個 / 50個	Pickled Heart 0 / 50	心臓の浅漬け 0個 / 50個
QID_STOMACHE_DEAD1	bucket.2	3	n	Pickled Stomach # / 3	胃の浅漬け #個 / 3個	Pickled Stomach 0 / 3	胃の浅漬け 0個 / 3個
QID_STOMACHE_DEAD2	bucket.2	5	n	Pickled Stomach # / 5	胃の浅漬け #個 / 5個	Pickled Stomach 0 / 5	胃の浅漬け 0個 / 5個
QID_STOMACHE_DEAD3	bucket.2	7	n	Pickled Stomach # / 7	胃の浅漬け #個 / 7個	Pickled Stomach 0 / 7	胃の浅漬け 0個 / 7個
QID_STOMACHE_DEAD4	bucket.2	10	n	Pickled Stomach # / 10	胃の浅漬け #個 / 10個	Pickled Stomach 0 / 10	胃の浅漬け 0個 / 10個
QID_STOMACHE_DEAD5	bucket.2	15	n	Pickled Stomach # / 15	胃の浅漬け #個 / 15個	Pickled Stomach 0 / 15	胃の浅漬け 0個 / 15個
QID_STOMACHE_DEAD6	bucket.2	20	n	Pickled Stomach # / 20	胃の浅漬け #個 / 20個	Pickled Stomach 0 / 20	胃の浅漬け 0個 / 20個
QID_STOMACHE_DEAD7	bucket.2	25	n	Pickled Stomach # / 25	胃の浅漬け #個 / 25個	Pickled Stomach 0 / 25	胃の浅漬け 0個 / 25個
QID_STOMACHE_DEAD8	bucket.2	30	n	Pickled Stomach # / 30	胃の浅漬け #個 / 30個	Pickled Stomach 0 / 30	胃の浅漬け 0個 / 30個
QID_STOMACHE_DEAD9	bucket.2	40	n	Pickled Stomach # / 40	胃の浅漬け #個 / 40個	Pickled Stomach 0 / 40	胃の浅漬け 0個 / 40個
QID_STOMACHE_DEAD10	bucket.2	50	n	Pickled Stomach # / 50	胃の浅漬け #個 / 50個	Pickled Stomach 0 / 50	胃の浅漬け 0個 / 50個
QID_KANZOU_DEAD1	bucket.3	3	n	Pickled Liver # / 3	肝臓の浅漬け #個 / 3個	Pickled Liver 0 / 3	肝臓の浅漬け 0個 / 3個
QID_KANZOU_DEAD2	bucket.3	5	n	Pickled Liver # / 5	肝臓の浅漬け #個 / 5個	Pickled Liver 0 / 5	肝臓の浅漬け 0個 / 5個
QID_KANZOU_DEAD3	bucket.3	7	n	Pickled Liver # / 7	肝臓の浅漬け #個 / 7個	Pickled Liver 0 / 7	肝臓の浅漬け 0個 / 7個
QID_KANZOU_DEAD4	bucket.3	10	n	Pickled Liver # / 10	肝臓の浅漬け #個 / 10個	Pickled Liver 0 / 10	肝臓の浅漬け 0個 / 10個
QID_KANZOU_DEAD5	bucket.3	15	n	Pickled Liver # / 15	肝臓の浅漬け #個 / 15個	Pickled Liver 0 / 15	肝臓の浅漬け 0個 / 15個
QID_KANZOU_DEAD6	bucket.3	20	n	Pickled Liver # / 20	肝臓の浅漬け #個 / 20個	Pickled Liver 0 / 20	肝臓の浅漬け 0個 / 20個
QID_KANZOU_DEAD7	bucket.3	25	n	Pickled Liver # / 25	肝臓の浅漬け #個 / 25個	Pickled Liver 0 / 25	肝臓の浅漬け 0個 / 25個
QID_KANZOU_DEAD8	bucket.3	30	n	Pickled Liver # / 30	肝臓の浅漬け #個 / 30個	Pickled Liver 0 / 30	肝臓の浅漬け 0個 / 30個
QID_KANZOU_DEAD9	bucket.3	40	n	Pickled Liver # / 40	肝臓の浅漬け #個 / 40個	Pickled Liver 0 / 40	肝臓の浅漬け 0個 / 40個
QID_KANZOU_DEAD10	bucket.3	50	n	Pickled Liver # / 50	肝臓の浅漬け #個 / 50個	Pickled Liver 0 / 50	肝臓の浅漬け 0個 / 50個
QID_CHOU_DEAD1	bucket.4	3	n	Pickled Colon # / 3	腸の浅漬け #個 / 3個	Pickled Colon 0 / 3	腸の浅漬け 0個 / 3個
QID_CHOU_DEAD2	bucket.4	5	n	Pickled Colon # / 5	腸の浅漬け #個 / 5個	Pickled Colon 0 / 5	腸の浅漬け 0個 / 5個
QID_CHOU_DEAD3	bucket.4	7	n	Pickled Colon # / 7	腸の浅漬け #個 / 7個	Pickled Colon 0 / 7	腸の浅漬け 0個 / 7個
QID_CHOU_DEAD4	bucket.4	10	n	Pickled Colon # / 10	腸の浅漬け #個 / 10個	Pickled Colon 0 / 10	腸の浅漬け 0個 / 10個
QID_CHOU_DEAD5	bucket.4	15	n	Pickled Colon # / 15	腸の浅漬け #個 / 15個	Pickled Colon 0 / 15	腸の浅漬け 0個 / 15個
QID_CHOU_DEAD6	bucket.4	20	n	Pickled Colon # / 20	腸の浅漬け #個 / 20個	Pickled Colon 0 / 20	腸の浅漬け 0個 / 20個
QID_CHOU_DEAD7	bucket.4	25	n	Pickled Colon # / 25	腸の浅漬け #個 / 25個	Pickled Colon 0 / 25	腸の浅漬け 0個 / 25個
QID_CHOU_DEAD8	bucket.4	30	n	Pickled Colon # / 30	腸の浅漬け #個 / 30個	Pickled Colon 0 / 30	腸の浅漬け 0個 / 30個
QID_CHOU_DEAD9	bucket.4	40	n	Pickled Colon # / 40	腸の浅漬け #個 / 40個	Pickled Colon 0 / 40	腸の浅漬け 0個 / 40個
QID_CHOU_DEAD10	bucket.4	50	n	Pickled Colon # / 50	腸の浅漬け #個 / 50個	Pickled Colon 0 / 50	腸の浅漬け 0個 / 50個
QID_POISON_LEVEL1	bucket.level	3	n	Tranquilade level # / 3	息抜液レベル # / 3	Tranquilade level 1 / 3	息抜液レベル 1 / 3
QID_POISON_LEVEL2	bucket.level	5	n	Tranquilade level # / 5	息抜液レベル # / 5	Tranquilade level 1 / 5	息抜液レベル 1 / 5
QID_POISON_LEVEL3	bucket.level	8	n	Tranquilade level # / 8	息抜液レベル # / 8	Tranquilade level 1 / 8	息抜液レベル 1 / 8
QID_POISON_LEVEL4	bucket.level	13	n	Tranquilade level # / 13	息抜液レベル # / 13	Tranquilade level 1 / 13	息抜液レベル 1 / 13
QID_POISON_LEVEL5	bucket.level	18	n	Tranquilade level # / 18	息抜液レベル # / 18	Tranquilade level 1 / 18	息抜液レベル 1 / 18
QID_POISON_LEVEL6	bucket.level	24	n	Tranquilade level # / 24	息抜液レベル # / 24	Tranquilade level 1 / 24	息抜液レベル 1 / 24
QID_POISON_LEVEL7	bucket.level	30	n	Tranquilade level # / 30	息抜液レベル # / 30	Tranquilade level 1 / 30	息抜液レベル 1 / 30
QID_POISON_LEVEL8	bucket.level	37	n	Tranquilade level # / 37	息抜液レベル # / 37	Tranquilade level 1 / 37	息抜液レベル 1 / 37
QID_POISON_LEVEL9	bucket.level	44	n	Tranquilade level # / 44	息抜液レベル # / 44	Tranquilade level 1 / 44	息抜液レベル 1 / 44
QID_POISON_LEVEL10	bucket.level	51	n	Tranquilade level # / 51	息抜液レベル # / 51	Tranquilade level 1 / 51	息抜液レベル 1 / 51
QID_POISON_LEVEL11	bucket.level	59	n	Tranquilade level # / 59	息抜液レベル # / 59	Tranquilade level 1 / 59	息抜液レベル 1 / 59
QID_POISON_LEVEL12	bucket.level	67	n	Tranquilade level # / 67	息抜液レベル # / 67	Tranquilade level 1 / 67	息抜液レベル 1 / 67
QID_POISON_LEVEL13	bucket.level	77	n	Tranquilade level # / 77	息抜液レベル # / 77	Tranquilade level 1 / 77	息抜液レベル 1 / 77
QID_POISON_LEVEL14	bucket.level	88	n	Tranquilade level # / 88	息抜液レベル # / 88	Tranquilade level 1 / 88	息抜液レベル 1 / 88
QID_POISON_LEVEL15	bucket.level	100	n	Tranquilade level # / 100	息抜液レベル # / 100	Tranquilade level 1 / 100	息抜液レベル 1 / 100
QID_FROG1	animal.0.count	2	n	Frog # / 2	カエル #匹 / 2匹	-	-
QID_FROG2	animal.0.count	3	n	Frog # / 3	カエル #匹 / 3匹	-	-
QID_FROG3	animal.0.count	5	n	Frog # / 5	カエル #匹 / 5匹	-	-
QID_FROG_LEVEL1	animal.0.level	2	n	Frog level # / 2	カエルレベル # / 2	-	-
QID_FROG_LEVEL2	animal.0.level	5	n	Frog level # / 5	カエルレベル # / 5	-	-
QID_FROG_LEVEL3	animal.0.level	10	n	Frog level # / 10	カエルレベル # / 10	-	-
QID_MOGURA1	animal.1.count	2	n	Mole # / 2	もぐら #匹 / 2匹	-	-
QID_MOGURA2	animal.1.count	3	n	Mole # / 3	もぐら #匹 / 3匹	-	-
QID_MOGURA3	animal.1.count	5	n	Mole # / 5	もぐら #匹 / 5匹	-	-
QID_MOGURA_LEVEL1	animal.1.level	2	n	Mole level # / 2	もぐらレベル # / 2	-	-
QID_MOGURA_LEVEL2	animal.1.level	5	n	Mole level # / 5	もぐらレベル # / 5	-	-
QID_MOGURA_LEVEL3	animal.1.level	10	n	Mole level # / 10	もぐらレベル # / 10	-	-
QID_BIRD1	animal.2.count	2	n	Woodpecker # / 2	きつつき #羽 / 2羽	-	-
QID_BIRD2	animal.2.count	3	n	Woodpecker # / 3	きつつき #羽 / 3羽	-	-
QID_BIRD3	animal.2.count	5	n	Woodpecker # / 5	きつつき #羽 / 5羽	-	-
QID_BIRD_LEVEL1	animal.2.level	2	n	Woodpecker level # / 2	きつつきレベル # / 2	-	-
QID_BIRD_LEVEL2	animal.2.level	5	n	Woodpecker level # / 5	きつつきレベル # / 5	-	-
QID_BIRD_LEVEL3	animal.2.level	10	n	Woodpecker level # / 10	きつつきレベル # / 10	-	-
QID_BUTTERFLY1	animal.3.count	2	n	Butterfly # / 2	ちょう #羽 / 2羽	-	-
QID_BUTTERFLY2	animal.3.count	3	n	Butterfly # / 3	ちょう #羽 / 3羽	-	-
QID_BUTTERFLY3	animal.3.count	5	n	Butterfly # / 5	ちょう #羽 / 5羽	-	-
QID_BUTTERFLY_LEVEL1	animal.3.level	2	n	Butterfly level # / 2	ちょうレベル # / 2	-	-
QID_BUTTERFLY_LEVEL2	animal.3.level	5	n	Butterfly level # / 5	ちょうレベル # / 5	-	-
QID_BUTTERFLY_LEVEL3	animal.3.level	10	n	Butterfly level # / 10	ちょうレベル # / 10	-	-
QID_RIZARD1	animal.4.count	2	n	Lizard # / 2	トカゲ #匹 / 2匹	-	-
QID_RIZARD2	animal.4.count	3	n	Lizard # / 3	トカゲ #匹 / 3匹	-	-
QID_RIZARD3	animal.4.count	5	n	Lizard # / 5	トカゲ #匹 / 5匹	-	-
QID_RIZARD_LEVEL1	animal.4.level	2	n	Lizard level # / 2	トカゲレベル # / 2	-	-
QID_RIZARD_LEVEL2	animal.4.level	5	n	Lizard level # / 5	トカゲレベル # / 5	-	-
QID_RIZARD_LEVEL3	animal.4.level	10	n	Lizard level # / 10	トカゲレベル # / 10	-	-
QID_MAN1	animal.5.count	2	n	Homunculus # / 2	ホムンクルス #体 / 2体	-	-
QID_MAN2	animal.5.count	3	n	Homunculus # / 3	ホムンクルス #体 / 3体	-	-
QID_MAN3	animal.5.count	5	n	Homunculus # / 5	ホムンクルス #体 / 5体	-	-
QID_MAN_LEVEL1	animal.5.level	2	n	Homunculus level # / 2	ホムンクルスレベル # / 2	-	-
QID_MAN_LEVEL2	animal.5.level	5	n	Homunculus level # / 5	ホムンクルスレベル # / 5	-	-
QID_MAN_LEVEL3	animal.5.level	10	n	Homunculus level # / 10	ホムンクルスレベル # / 10	-	-
QID_HELPER1	sap	1	n	Sap # / 1 time	樹液収集 #回 / 1回	-	-
QID_HELPER2	sap	3	n	Sap # / 3 times	樹液収集 #回 / 3回	-	-
QID_HELPER3	sap	5	n	Sap # / 5 times	樹液収集 #回 / 5回	-	-
QID_HELPER4	sap	10	n	Sap # / 10 times	樹液収集 #回 / 10回	-	-
QID_HELPER5	sap	20	n	Sap # / 20 times	樹液収集 #回 / 20回	-	-
QID_HELPER6	sap	30	n	Sap # / 30 times	樹液収集 #回 / 30回	-	-
QID_HELPER7	sap	45	n	Sap # / 45 times	樹液収集 #回 / 45回	-	-
QID_HELPER8	sap	60	n	Sap # / 60 times	樹液収集 #回 / 60回	-	-
QID_HELPER9	sap	80	n	Sap # / 80 times	樹液収集 #回 / 80回	-	-
QID_HELPER10	sap	100	n	Sap # / 100 times	樹液収集 #回 / 100回	-	-
QID_BLACK6	shinzou.exc	2	y	Excellent Heart #/2	心臓特上 #個/2個	Excellent Heart 0/2	心臓特上 0個/2個
QID_BLACK6	bucket.0	2	y	\nPickled Kidney #/2,	\n浅漬け腎臓 #個/2個、	\nPickled Kidney 0/2	\n浅漬け腎臓 0個/2個
QID_BLACK6	bucket.1	2	y	Heart #/2,	心臓 #個/2個、	,Heart 0/2	、心臓 0個/2個
QID_BLACK6	bucket.2	2	y	Stomach #/2,	胃 #個/2個、	,Stomach 0/2	、胃 0個/2個
QID_BLACK6	bucket.3	2	y	\nLiver #/2,	\n肝臓 #個/2個、	,\nLiver 0/2	、\n肝臓 0個/2個
QID_BLACK6	bucket.4	2	y	Colon #/2	腸 #個/2個	,Colon 0/2	、腸 0個/2個
QID_TIME1	organtotal	100	n	Organ # / 100	臓器合計 #個 / 100個	-	-
QID_TIME2	organtotal	200	n	Organ # / 200	臓器合計 #個 / 200個	-	-
QID_TIME3	organtotal	300	n	Organ # / 300	臓器合計 #個 / 300個	-	-
QID_TIME4	organtotal	400	n	Organ # / 400	臓器合計 #個 / 400個	-	-
QID_TIME5	organtotal	500	n	Organ # / 500	臓器合計 #個 / 500個	-	-
QID_TIME6	organtotal	700	n	Organ # / 700	臓器合計 #個 / 700個	-	-
QID_TIME7	organtotal	1000	n	Organ # / 1000	臓器合計 #個 / 1000個	-	-
QID_TIME8	organtotal	1500	n	Organ # / 1500	臓器合計 #個 / 1500個	-	-
QID_TIME9	organtotal	2000	n	Organ # / 2000	臓器合計 #個 / 2000個	-	-
QID_TIME10	organtotal	3000	n	Organ # / 3000	臓器合計 #個 / 3000個	-	-
QID_TIME11	organtotal	5000	n	Organ # / 5000	臓器合計 #個 / 5000個	-	-
QID_ED_DELI1	zinzou.avg	200	y	Average Kidney # / 200,	並 腎臓 #個 / 200個、	Average Kidney 0 / 200,	並 腎臓 0個 / 200個、
QID_ED_DELI1	shinzou.avg	200	y	Heart # / 200,	心臓 #個 / 200個、	Heart 0 / 200,	心臓 0個 / 200個、
QID_ED_DELI1	stomache.avg	200	y	\nStomach # / 200,	\n胃 #個 / 200個、	\nStomach 0 / 200,	\n胃 0個 / 200個、
QID_ED_DELI1	kanzou.avg	200	y	Liver # / 200,	肝臓 #個 / 200個、	Liver 0 / 200,	肝臓 0個 / 200個、
QID_ED_DELI1	chou.avg	200	y	\nColon # / 200	\n腸 #個 / 200個	\nColon 0 / 200	\n腸 0個 / 200個
QID_ED_DELI2	zinzou.great	200	y	Great Kidney # / 200,	上 腎臓 #個 / 200個、	Great Kidney 0 / 200,	上 腎臓 0個 / 200個、
QID_ED_DELI2	shinzou.great	200	y	Heart # / 200,	心臓 #個 / 200個、	Heart 0 / 200,	心臓 0個 / 200個、
QID_ED_DELI2	stomache.great	200	y	\nStomach # / 200,	\n胃 #個 / 200個、	\nStomach 0 / 200,	\n胃 0個 / 200個、
QID_ED_DELI2	kanzou.great	200	y	Liver # / 200,	肝臓 #個 / 200個、	Liver 0 / 200,	肝臓 0個 / 200個、
QID_ED_DELI2	chou.great	200	y	\nColon # / 200	\n腸 #個 / 200個	\nColon 0 / 200	\n腸 0個 / 200個
QID_ED_DELI3_1	zinzou.exc	100	y	Excellent Kidney # / 100,	特上 腎臓 #個 / 100個、	Excellent Kidney 0 / 100,	特上 腎臓 0個 / 100個、
QID_ED_DELI3_1	shinzou.exc	100	y	Heart # / 100,	心臓 #個 / 100個、	Heart 0 / 100,	心臓 0個 / 100個、
QID_ED_DELI3_1	stomache.exc	100	y	\nStomach # / 100,	\n胃 #個 / 100個、	\nStomach 0 / 100,	\n胃 0個 / 100個、
QID_ED_DELI3_1	kanzou.exc	100	y	Liver # / 100,	肝臓 #個 / 100個、	Liver 0 / 100,	肝臓 0個 / 100個、
QID_ED_DELI3_1	chou.exc	100	y	\nColon # / 100	\n腸 #個 / 100個	\nColon 0 / 100	\n腸 0個 / 100個
QID_ED_DELI3_2	zinzou.exc	200	y	Excellent Kidney # / 200,	特上 腎臓 #個 / 200個、	Excellent Kidney 0 / 200,	特上 腎臓 0個 / 200個、
QID_ED_DELI3_2	shinzou.exc	200	y	Heart # / 200,	心臓 #個 / 200個、	Heart 0 / 200,	心臓 0個 / 200個、
QID_ED_DELI3_2	stomache.exc	200	y	\nStomach # / 200,	\n胃 #個 / 200個、	\nStomach 0 / 200,	\n胃 0個 / 200個、
QID_ED_DELI3_2	kanzou.exc	200	y	Liver # / 200,	肝臓 #個 / 200個、	Liver 0 / 200,	肝臓 0個 / 200個、
QID_ED_DELI3_2	chou.exc	200	y	\nColon # / 200	\n腸 #個 / 200個	\nColon 0 / 200	\n腸 0個 / 200個
QID_ED_DELI3_3	zinzou.exc	500	y	Excellent Kidney # / 500,	特上 腎臓 #個 / 500個、	Excellent Kidney 0 / 500,	特上 腎臓 0個 / 500個、
QID_ED_DELI3_3	shinzou.exc	500	y	Heart # / 500,	心臓 #個 / 500個、	Heart 0 / 500,	心臓 0個 / 500個、
QID_ED_DELI3_3	stomache.exc	500	y	\nStomach # / 500,	\n胃 #個 / 500個、	\nStomach 0 / 500,	\n胃 0個 / 500個、
QID_ED_DELI3_3	kanzou.exc	500	y	Liver # / 500,	肝臓 #個 / 500個、	Liver 0 / 500,	肝臓 0個 / 500個、
QID_ED_DELI3_3	chou.exc	500	y	\nColon # / 500	\n腸 #個 / 500個	\nColon 0 / 500	\n腸 0個 / 500個
QID_ED_DELI_DEAD	bucket.0	100	y	Pickled Kidney # / 100,	浅漬け 腎臓 #個 / 100個、	Pickled Kidney 0 / 100	浅漬け 腎臓 0個 / 100個
QID_ED_DELI_DEAD	bucket.1	100	y	Heart # / 100,	心臓 #個 / 100個、	,Heart 0 / 100	、心臓 0個 / 100個
QID_ED_DELI_DEAD	bucket.2	100	y	\nStomach # / 100,	\n胃 #個 / 100個、	,\nStomach 0 / 100	、\n胃 0個 / 100個
QID_ED_DELI_DEAD	bucket.3	100	y	Liver # / 100,	肝臓 #個 / 100個、	,Liver 0 / 100	、肝臓 0個 / 100個
QID_ED_DELI_DEAD	bucket.4	100	y	\nColon # / 100	\n腸 #個 / 100個	,\nColon 0 / 100	、\n腸 0個 / 100個
QID_ED_DELI_MINCE1	mince.stock	500	n	Mincemeat # / 500 units	挽肉 #ケ / 500ケ	Mincemeat 0 / 500 units	挽肉 0ケ / 500ケ
QID_ED_DELI_MINCE2	mince.stock	1200	n	Mincemeat # / 1200 units	挽肉 #ケ / 1200ケ	Mincemeat 0 / 1200 units	挽肉 0ケ / 1200ケ
QID_ED_LEVEL	zinzou.level	100	y	Kidney tree # / 100,	腎臓 # / 100、	Kidney tree 1 / 100,	腎臓 1 / 100、
QID_ED_LEVEL	shinzou.level	100	y	Heart tree # / 100,	心臓 # / 100、	Heart tree 1 / 100,	心臓 1 / 100、
QID_ED_LEVEL	stomache.level	100	y	\nStomach tree # / 100,	胃 # / 100、	\nStomach tree 1 / 100,	胃 1 / 100、
QID_ED_LEVEL	kanzou.level	100	y	Liver tree # / 100,	\n肝臓 # / 100、	Liver tree 1 / 100,	\n肝臓 1 / 100、
QID_ED_LEVEL	chou.level	100	y	\nColon tree # / 100,	腸 # / 100、	\nColon tree 1 / 100,	腸 1 / 100、
QID_ED_LEVEL	zyouro.level	100	y	Watering Can # / 100,	\nじょうろ # / 100、	Watering Can 1 / 100,	\nじょうろ 1 / 100、
QID_ED_LEVEL	mince.level	100	y	\nMeat Grinder # / 100,	挽肉器 # / 100、	\nMeat Grinder 1 / 100,	挽肉器 1 / 100、
QID_ED_LEVEL	bucket.level	100	y	Tranquilade # / 100	息抜液 # / 100	Tranquilade 1 / 100	息抜液 1 / 100
QID_ED_ANIMAL	animal.0.count	30	y	Frog # / 30,	カエル #匹 / 30匹、	-	-
QID_ED_ANIMAL	animal.1.count	30	y	Mole # / 30,	もぐら #匹 / 30匹、	-	-
QID_ED_ANIMAL	animal.2.count	30	y	\nWoodpecker # / 30,	\nきつつき #羽 / 30羽、	-	-
QID_ED_ANIMAL	animal.3.count	30	y	Butterfly # / 30,	ちょう #羽 / 30羽、	-	-
QID_ED_ANIMAL	animal.4.count	30	y	\nLizard # / 30,	\nトカゲ #匹 / 30匹、	-	-
QID_ED_ANIMAL	animal.5.count	30	y	Homunculus # / 30	ホムンクルス #体 / 30体	-	-
QID_ED_HELPER	sap	500	n	Sap # / 500 times	樹液収集 #回 / 500回	-	-
QID_ZINZOU_ETERNAL	zinzou.avg	7	p	Kidney Average #	腎臓並 #個	Kidney Average 0	腎臓 0個
QID_ZINZOU_ETERNAL	zinzou.great	7	p	,Great #	、上 #個	,Great 0	、上 0個
QID_ZINZOU_ETERNAL	zinzou.exc	7	p	,Excellent #	、特上 #個	,Excellent 0	、特上 0個
QID_SHINZOU_ETERNAL	shinzou.avg	7	p	Heart Average #	心臓並 #個	Heart Average 0	心臓 0個
QID_SHINZOU_ETERNAL	shinzou.great	7	p	,Great #	、上 #個	,Great 0	、上 0個
QID_SHINZOU_ETERNAL	shinzou.exc	7	p	,Excellent #	、特上 #個	,Excellent 0	、特上 0個
QID_STOMACHE_ETERNAL	stomache.avg	7	p	Stomach Average #	胃並 #個	Stomach Average 0	胃 0個
QID_STOMACHE_ETERNAL	stomache.great	7	p	,Great #	、上 #個	,Great 0	、上 0個
QID_STOMACHE_ETERNAL	stomache.exc	7	p	,Excellent #	、特上 #個	,Excellent 0	、特上 0個
QID_KANZOU_ETERNAL	kanzou.avg	7	p	Liver Average #	肝臓並 #個	Liver Average 0	肝臓 0個
QID_KANZOU_ETERNAL	kanzou.great	7	p	,Great #	、上 #個	,Great 0	、上 0個
QID_KANZOU_ETERNAL	kanzou.exc	7	p	,Excellent #	、特上 #個	,Excellent 0	、特上 0個
QID_CHOU_ETERNAL	chou.avg	7	p	Colon Average #	腸並 #個	Colon Average 0	腸 0個
QID_CHOU_ETERNAL	chou.great	7	p	,Great #	、上 #個	,Great 0	、上 0個
QID_CHOU_ETERNAL	chou.exc	7	p	,Excellent #	、特上 #個	,Excellent 0	、特上 0個
QID_DEAD_ETERNAL	bucket.0	7	p	Pickled Kidney #	腎臓 #個	Pickled Kidney 0	腎臓 0個
QID_DEAD_ETERNAL	bucket.1	7	p	,Heart #	、心臓 #個	,Heart 0	、心臓 0個
QID_DEAD_ETERNAL	bucket.2	7	p	,Stomach #	、\n胃 #個	,Stomach 0	、\n胃 0個
QID_DEAD_ETERNAL	bucket.3	7	p	,\nLiver #	、肝臓 #個	,\nLiver 0	、肝臓 0個
QID_DEAD_ETERNAL	bucket.4	7	p	,Colon #	、\n腸 #個	,Colon 0	、\n腸 0個
QID_MINCE_ETERNAL	mince.stock	7	p	Mincemeat #units	挽肉 #ケ	Mincemeat 0 unit	挽肉 0ケ
QID_OLDLADY1	shinzou.sum	1	n	Heart # / 1	心臓 #個 / 1個	Heart 0 / 1	心臓 0個 / 1個
QID_OLDLADY2	mince.stock	10	n	Mincemeat # / 10units	挽肉 #ケ / 10ケ	Mincemeat 0 / 10units	挽肉 0ケ / 10ケ
QID_OLDLADY3	mince.stock	50	y	Mincemeat # / 50units	挽肉 #ケ / 50ケ	Mincemeat 0 / 50units	挽肉 0ケ / 50ケ
QID_OLDLADY3	shinzou.sum	5	y	\nHeart # / 5	\n心臓 #個 / 5個	\nHeart 0 / 5	\n心臓 0個 / 5個
QID_OLDLADY4	mince.stock	50	y	Mincemeat # / 50units	挽肉 #ケ / 50ケ	Mincemeat 0 / 50units	挽肉 0ケ / 50ケ
QID_OLDLADY4	shinzou.exc	5	y	\nExcellent Heart # / 5	\n心臓特上 #個 / 5個	\nExcellent Heart 0 / 5	\n心臓特上 0個 / 5個
QID_RAIN1	zinzou.great	1	n	Great Kidney # / 1	腎臓上 #個 / 1個	Great Kidney 0 / 1	腎臓上 0個 / 1個
QID_RAIN2	zinzou.great	1	n	Great Kidney # / 1	腎臓上 #個 / 1個	Great Kidney 0 / 1	腎臓上 0個 / 1個
QID_RAIN3	zinzou.great	1	n	Great Kidney # / 1	腎臓上 #個 / 1個	Great Kidney 0 / 1	腎臓上 0個 / 1個
QID_RAIN4	bucket.1	3	y	Pickled Heart #/3,	浅漬け心臓 #個/3個、	Pickled Heart 0/3	浅漬け心臓 0個/3個
QID_RAIN4	bucket.2	3	y	Stomach #/3	胃 #個/3個	,Stomach  0/3	、胃 0個/3個
QID_ARM1	bucket.4	10	n	Pickled Colon # / 10	腸の浅漬け #個 / 10個	Pickled Colon 0 / 10	腸の浅漬け 0個 / 10個
QID_ARM2	mince.stock	20	n	Mincemeat # / 20units	挽肉 #ケ / 20ケ	Mincemeat 0 / 20units	挽肉 0ケ / 20ケ
QID_ARM3	shinzou.exc	5	n	Excellent Heart # / 5	心臓特上 #個 / 5個	Excellent Heart 0 / 5	心臓特上 0個 / 5個
QID_ARM4	zinzou.exc	5	y	Excellent Kidney # / 5,	特上 腎臓 #個 / 5個、	Excellent Kidney 0 / 5,	特上 腎臓 0個 / 5個、
QID_ARM4	shinzou.exc	5	y	Heart # / 5,	心臓 #個 / 5個、	Heart 0 / 5,	心臓 0個 / 5個、
QID_ARM4	stomache.exc	5	y	\nStomach # / 5,	\n胃 #個 / 5個、	\nStomach 0 / 5,	\n胃 0個 / 5個、
QID_ARM4	kanzou.exc	5	y	Liver # / 5,	肝臓 #個 / 5個、	Liver 0 / 5,	肝臓 0個 / 5個、
QID_ARM4	chou.exc	5	y	\nColon # / 5	\n腸 #個 / 5個	\nColon 0 / 5	\n腸 0個 / 5個
""";
}
