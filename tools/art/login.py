"""The login bonus's day icons and marks, and the login calendar's button."""


def write(art, assets):
    m = art.map["login"]
    sheet = art.sheet(8)
    cell = 128
    art.icon_cells(sheet, m["rewards"], cell)
    art.icon_cells(sheet, m["marks"], cell)
    sheet.save(assets / "atlas" / "login.png")
