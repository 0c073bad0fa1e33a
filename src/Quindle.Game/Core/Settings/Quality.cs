/*
 * Names three quality grades and four screen resolutions, lowest first.
 */
namespace Quindle.Game;

public enum Quality { LOW, MEDIUM, HIGH }

public enum SupportedResolution { RES_1280_720, RES_1440_900, RES_1920_1080, RES_2560_1440 }
