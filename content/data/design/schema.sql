-- The design tables, built into static_db.sqlite.
-- A numeric column holds numbers alone: the build refuses any other text in one. st_enemy.type holds a name.

CREATE TABLE st_chapterreward (
  id INTEGER PRIMARY KEY, rewardtype TEXT, rewardid TEXT, rewardcount TEXT
);

CREATE TABLE st_enemy (
  id INTEGER PRIMARY KEY, attackdamage REAL, hp INTEGER, defense REAL, dodge REAL, attackspeed REAL,
  movementspeed REAL, warningdistanceX REAL, warningdistanceY REAL, attackdistance REAL, deadtime REAL, build INTEGER,
  type TEXT
);

CREATE TABLE st_equipment (
  id INTEGER PRIMARY KEY, name_cn TEXT, name_en TEXT, part INTEGER, partType TEXT, quality INTEGER, qualityType TEXT,
  property TEXT, propertyType TEXT, roleId INTEGER
);

CREATE TABLE st_expcard (
  id INTEGER PRIMARY KEY, name TEXT, quality INTEGER, exp INTEGER, price INTEGER
);

CREATE TABLE st_gun (
  id INTEGER PRIMARY KEY, name TEXT, "index" INTEGER, gun INTEGER, gunType TEXT, quality INTEGER, qualityType TEXT,
  rank INTEGER, attackdamage REAL, hitrating REAL, lethality REAL, criticalstrike REAL, criticalstrikedamage REAL,
  bulletcount INTEGER, reloadtime REAL, stability REAL, power REAL, attackspeed REAL, range REAL, material TEXT,
  description TEXT
);

CREATE TABLE st_map (
  id INTEGER PRIMARY KEY, chapterId INTEGER, chapterName_cn TEXT, enemyType TEXT, enemyAttackRatio REAL,
  enemyHpRatio REAL, enemyDefenseRatio REAL, bossID INTEGER, bossAttack INTEGER, bossHp INTEGER, bossName_cn TEXT,
  turretAttack INTEGER, turretHp INTEGER, target_cn TEXT, mission TEXT, type TEXT, drop1 TEXT, drop2 TEXT, drop3 TEXT,
  drop4 TEXT, drop5 TEXT, drop6 TEXT, coin INTEGER, fightpoint INTEGER, star1 TEXT, star2 INTEGER, star3 INTEGER
);

CREATE TABLE st_material (
  id INTEGER PRIMARY KEY, name TEXT, quality INTEGER, qualityType TEXT, prefix INTEGER, part INTEGER, partType TEXT,
  description TEXT
);

CREATE TABLE st_role (
  id INTEGER PRIMARY KEY, name TEXT, quality INTEGER, info TEXT, talent TEXT, skill1id INTEGER, skill1name TEXT,
  skill2id INTEGER, skill2name TEXT, skill3id INTEGER, skill3name TEXT, price INTEGER
);

CREATE TABLE st_talking (
  id INTEGER PRIMARY KEY, mapId INTEGER, position TEXT, icon TEXT, name TEXT, content TEXT
);

CREATE TABLE st_upgrade (
  id INTEGER PRIMARY KEY, equipment INTEGER, level INTEGER, material91 INTEGER, material92 INTEGER, material93 INTEGER,
  material94 INTEGER, material95 INTEGER, material96 INTEGER, material97 INTEGER, material98 INTEGER,
  material99 INTEGER, material100 INTEGER, price INTEGER
);
